/*
 * Keeps axes and buttons in two dictionaries by name, while subclasses decide whether reads and
 * writes use them. Controls enter through the register methods, which share one duplicate check;
 * ClaimAxis uses the same path to add an axis on demand. The virtual mouse position is stored
 * separately, and a subclass chooses whether MousePosition reports it.
 */
using static BrennEngine.CrossPlatformInputManager;

namespace BrennEngine;

/// <summary>A back end of <see cref="CrossPlatformInputManager"/>: the registered names, and how they are read and set.</summary>
public abstract class CVirtualInput
{
    protected readonly Dictionary<string, VirtualAxis> m_VirtualAxes = [];
    protected readonly Dictionary<string, VirtualButton> m_VirtualButtons = [];

    /// <summary>The names that have no counterpart among the hardware's.</summary>
    protected readonly List<string> m_AlwaysUseVirtual = [];

    public Vector3 virtualMousePosition { get; private set; }

    public bool AxisExists(string name) => m_VirtualAxes.ContainsKey(name);

    public bool ButtonExists(string name) => m_VirtualButtons.ContainsKey(name);

    public void RegisterVirtualAxis(VirtualAxis axis) => Register(m_VirtualAxes, axis, "axis", axis.name, axis.matchWithInputManager);

    public void RegisterVirtualButton(VirtualButton button) =>
        Register(m_VirtualButtons, button, "button", button.name, button.matchWithInputManager);

    /// <summary>
    /// An absent name is ignored. After a removal, ClaimAxis makes a new object for the name, so a
    /// reference kept to the old one is no longer what lookups return.
    /// </summary>
    public void UnRegisterVirtualAxis(string name) => m_VirtualAxes.Remove(name);

    public void UnRegisterVirtualButton(string name) => m_VirtualButtons.Remove(name);

    /// <summary>
    /// Null for an unknown name: unlike ClaimAxis, this lookup registers nothing.
    /// </summary>
    public VirtualAxis? VirtualAxisReference(string name) => m_VirtualAxes.GetValueOrDefault(name);

    /// <summary>
    /// Replaces one component and keeps the others: (3, 4, 0) with f = 10 becomes (10, 4, 0).
    /// </summary>
    public void SetVirtualMousePositionX(float f) => virtualMousePosition = virtualMousePosition with { X = f };

    public void SetVirtualMousePositionY(float f) => virtualMousePosition = virtualMousePosition with { Y = f };

    public void SetVirtualMousePositionZ(float f) => virtualMousePosition = virtualMousePosition with { Z = f };

    public abstract float GetAxis(string name, bool raw);

    public abstract bool GetButton(string name);

    public abstract bool GetButtonDown(string name);

    public abstract bool GetButtonUp(string name);

    public abstract void SetButtonDown(string name);

    public abstract void SetButtonUp(string name);

    public virtual void SetAxisPositive(string name) => SetAxis(name, 1f);

    public virtual void SetAxisNegative(string name) => SetAxis(name, -1f);

    public virtual void SetAxisZero(string name) => SetAxis(name, 0f);

    public abstract void SetAxis(string name, float value);

    public abstract Vector3 MousePosition();

    internal VirtualAxis ClaimAxis(string name)
    {
        if (!m_VirtualAxes.TryGetValue(name, out VirtualAxis? axis))
            RegisterVirtualAxis(axis = new VirtualAxis(name));
        return axis;
    }

    private void Register<T>(Dictionary<string, T> pRegistry, T pControl, string pKind, string pName, bool pMatches)
    {
        // The first control under a name stays; a second is only logged, and its pMatches is not
        // looked at.
        if (!pRegistry.TryAdd(pName, pControl))
            Log.Error($"There is already a virtual {pKind} named {pName} registered.");
        else if (!pMatches)
            m_AlwaysUseVirtual.Add(pName);
    }
}
