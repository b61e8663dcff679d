/*
 * Passes each query and each write on to one of two back ends, touch or hardware, held in
 * activeInput. Controls register their axes and buttons here and set them; readers ask by the same
 * names. Nothing is copied between the back ends on a switch, so what is registered or set goes
 * only to the one active at the time of the call. The static constructor builds both before any
 * member can be used.
 */
namespace BrennEngine;

/// <summary>The named axes and buttons that controls write and the player's movement reads.</summary>
public static partial class CrossPlatformInputManager
{
    /// <summary>
    /// Refers to the same object as one of the two fields below, never to a third back end.
    /// </summary>
    private static CVirtualInput activeInput = null!;
    private static CVirtualInput s_TouchInput = null!;
    private static CVirtualInput s_HardwareInput = null!;

    static CrossPlatformInputManager()
    {
        Restart();
        // Hands Restart over as the reset handler, after the direct call above has filled the
        // fields for the first use.
        Statics.OnReset(Restart);
    }

    public enum ActiveInputMethod
    {
        Hardware = 0,
        Touch = 1,
    }

    /// <summary>The last method switched to. Before any switch it says hardware, although touch answers.</summary>
    public static ActiveInputMethod activeInputE { get; private set; }

    public static Vector3 mousePosition => activeInput.MousePosition();

    /// <summary>
    /// Any value other than Touch selects the hardware back end. Call it before controls register,
    /// since their axes and buttons are not carried over.
    /// </summary>
    public static void SwitchActiveInputMethod(ActiveInputMethod activeInputMethod)
    {
        activeInputE = activeInputMethod;
        activeInput = activeInputMethod == ActiveInputMethod.Touch ? s_TouchInput : s_HardwareInput;
    }

    /// <summary>Every platform plays through the touch back end.</summary>
    public static void SetPlatform(bool isMobile) => SwitchActiveInputMethod(ActiveInputMethod.Touch);

    public static bool AxisExists(string name) => activeInput.AxisExists(name);

    public static bool ButtonExists(string name) => activeInput.ButtonExists(name);

    public static void RegisterVirtualAxis(VirtualAxis axis) => activeInput.RegisterVirtualAxis(axis);

    public static void RegisterVirtualButton(VirtualButton button) => activeInput.RegisterVirtualButton(button);

    /// <summary>
    /// A null name throws here, before the back end is asked.
    /// </summary>
    public static void UnRegisterVirtualAxis(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        activeInput.UnRegisterVirtualAxis(name);
    }

    public static void UnRegisterVirtualButton(string name) => activeInput.UnRegisterVirtualButton(name);

    /// <summary>
    /// The answer can be null, so check it before use; ClaimAxis is the call that registers a
    /// missing axis.
    /// </summary>
    public static VirtualAxis? VirtualAxisReference(string name) => activeInput.VirtualAxisReference(name);

    /// <summary>
    /// Differs from GetAxisRaw only in the flag passed on. A VirtualAxis itself gives the same
    /// number for GetValue and GetValueRaw.
    /// </summary>
    public static float GetAxis(string name) => activeInput.GetAxis(name, false);

    public static float GetAxisRaw(string name) => activeInput.GetAxis(name, true);

    public static bool GetButton(string name) => activeInput.GetButton(name);

    public static bool GetButtonDown(string name) => activeInput.GetButtonDown(name);

    public static bool GetButtonUp(string name) => activeInput.GetButtonUp(name);

    public static void SetButtonDown(string name) => activeInput.SetButtonDown(name);

    public static void SetButtonUp(string name) => activeInput.SetButtonUp(name);

    public static void SetAxisPositive(string name) => activeInput.SetAxisPositive(name);

    public static void SetAxisNegative(string name) => activeInput.SetAxisNegative(name);

    public static void SetAxisZero(string name) => activeInput.SetAxisZero(name);

    public static void SetAxis(string name, float value) => activeInput.SetAxis(name, value);

    public static void SetVirtualMousePositionX(float f) => activeInput.SetVirtualMousePositionX(f);

    public static void SetVirtualMousePositionY(float f) => activeInput.SetVirtualMousePositionY(f);

    public static void SetVirtualMousePositionZ(float f) => activeInput.SetVirtualMousePositionZ(f);

    /// <summary>The axis of that name, registered now if nobody has done so yet.</summary>
    internal static VirtualAxis ClaimAxis(string name) => activeInput.ClaimAxis(name);

    private static void Restart()
    {
        // Both fields must share one object: a later switch to touch then keeps the back end that
        // controls have already registered with. Objects obtained before a restart belong to the
        // back end that is dropped here.
        activeInput = s_TouchInput = new CMobileInput();
        s_HardwareInput = new CStandaloneInput();
        activeInputE = default;
    }
}
