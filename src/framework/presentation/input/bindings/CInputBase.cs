/*
 * Keeps the live bindings in inputData and answers queries by looking up an id there and asking
 * Input about the key or axis found. Until Init has loaded the file or filled in the defaults,
 * there are no bindings to find. Defaults come from the subclass, whose SetupDefaults is called
 * once per EInputType and adds them through the Add methods. The Change methods edit the same
 * object and first take the new key away from whatever holds it, so a rebound key serves one
 * purpose at a time.
 */
namespace BrennEngine;

/// <summary>
/// Rebindable keys, by ids that a subclass chooses and gives defaults for. Changes count at once, reach the file with
/// <see cref="SaveChanges"/> and are dropped by <see cref="DiscardSettings"/>.
/// </summary>
public abstract partial class CInputBase<TInputData, TSerializer>
    where TInputData : CInputData, new()
    where TSerializer : CInputDataSerializer, new()
{
    /// <summary>
    /// Loading defaults and DiscardSettings put another object here, so read it afresh instead of
    /// keeping a reference.
    /// </summary>
    protected TInputData inputData = new();

    public enum EInputType
    {
        Buttons = 0,
        Axis = 1,
        PlatformAxis = 2,
    }

    public float MouseSensitivity => inputData.MouseSensitivity;

    public bool MouseInvert => inputData.MouseInvert;

    /// <summary>Whether the pointer is captured. That is not the configuration's to change, so writing does nothing.</summary>
    public bool LockCursor
    {
        get => App.Display.PointerCaptured;
        set { }
    }

    /// <summary>
    /// A button whose key was taken away still has its entry and yields Key.None; null means that
    /// the id is unknown.
    /// </summary>
    public Key? HaveBinding(int pButton)
    {
        if (inputData.Buttons.TryGetValue(pButton, out Key key))
            return key;
        Log.Error($"Key s id {pButton} není definován!");
        return null;
    }

    public bool GetKey(int pKeyId) => Input.IsHeld(HaveBinding(pKeyId) ?? Key.None);

    public bool GetKeyDown(int pKeyId) => Input.WasPressed(HaveBinding(pKeyId) ?? Key.None);

    public bool GetKeyUp(int pKeyId) => Input.WasReleased(HaveBinding(pKeyId) ?? Key.None);

    public bool GetKeyAny(int pKeyId) =>
        HaveBinding(pKeyId) is { } key && (Input.IsHeld(key) || Input.WasPressed(key) || Input.WasReleased(key));

    public float GetAxisRaw(int pAxis)
    {
        // Key pairs come first: an id present in both dictionaries does not reach the platform
        // axis.
        if (inputData.Axis.TryGetValue(pAxis, out CInputAxis? axis))
            return Input.Axis(axis.Negative, axis.Positive);
        if (inputData.PlatformAxis.TryGetValue(pAxis, out string? name))
            return Input.Axis(name);
        Log.Error($"Axis s id {pAxis} není definována v Input Manageru");
        return 0f;
    }

    /// <summary>
    /// Unlike HaveBinding, this logs nothing for an unknown id and gives the default Key.
    /// </summary>
    public Key GetKeyCode(int pKeyId) => inputData.Buttons.GetValueOrDefault(pKeyId);

    public Key GetKeyCode(int pKeyId, bool pPositive) =>
        !inputData.Axis.TryGetValue(pKeyId, out CInputAxis? axis) ? Key.None : pPositive ? axis.Positive : axis.Negative;

    /// <summary>Whatever else had the key is left without one.</summary>
    public void ChangeButtonKey(int pButton, Key pKeyCode)
    {
        // An unknown id is refused with the error that HaveBinding logs, so a rebind cannot create
        // a button. One left at Key.None passes and can be bound again.
        if (HaveBinding(pButton) != null)
            inputData.Buttons[pButton] = Unbind(pKeyCode);
    }

    /// <summary>A side given no key keeps the one it has.</summary>
    public void ChangeAxis(int pId, Key? pPositiveKeyCode, Key? pNegativeKeyCode)
    {
        if (!inputData.Axis.TryGetValue(pId, out CInputAxis? axis))
        {
            Log.Warning($"Axis s id {pId} neexistuje");
            return;
        }

        // Unbind runs before the assignment, or it would erase the key from its new place. If both
        // sides are given the same key, the second step clears the positive side and the negative
        // one keeps it.
        if (pPositiveKeyCode is { } positive)
            axis.Positive = Unbind(positive);
        if (pNegativeKeyCode is { } negative)
            axis.Negative = Unbind(negative);
    }

    public void SetMouseInvert(bool pState) => inputData.MouseInvert = pState;

    /// <summary>
    /// Math.Clamp throws if the minimum exceeds the maximum, so a subclass must keep the two in
    /// order.
    /// </summary>
    public void SetMouseSensitivity(float pValue) =>
        inputData.MouseSensitivity = Math.Clamp(pValue, GetMinSensitivity(), GetMaxSensitivity());

    protected abstract float GetMinSensitivity();

    protected abstract float GetMaxSensitivity();

    /// <summary>Adds the default bindings of one kind.</summary>
    protected abstract void SetupDefaults(EInputType pType);

    protected void AddButton(int pid, Key pKeyCode) => Add(inputData.Buttons, pid, pKeyCode, "button");

    /// <summary>
    /// Takes the negative key first, whereas ChangeAxis takes the positive one first.
    /// </summary>
    protected void AddAxis(int pAxisId, Key pNegativeKey, Key pPositiveKey) =>
        Add(inputData.Axis, pAxisId, new CInputAxis { Positive = pPositiveKey, Negative = pNegativeKey }, "axis");

    protected void AddPlatformAxis(int pAxisId, string name) => Add(inputData.PlatformAxis, pAxisId, name, "axis");

    private static void Add<T>(Dictionary<int, T> pBindings, int pId, T pBinding, string pKind)
    {
        // The first binding of an id stands; a second one is logged and dropped.
        if (!pBindings.TryAdd(pId, pBinding))
            Log.Error($"Pokoušíš se znovu vložit {pKind} s id {pId} do input manageru");
    }

    /// <summary>
    /// Clears the key wherever it is bound and hands it back for the caller to assign. Platform
    /// axes hold names rather than keys and are left alone.
    /// </summary>
    private Key Unbind(Key pKey)
    {
        foreach ((int id, Key key) in inputData.Buttons)
        {
            // Overwriting the value of an existing id leaves the enumeration valid, whereas adding
            // an id here would make it throw.
            if (key == pKey)
                inputData.Buttons[id] = Key.None;
        }

        foreach (CInputAxis axis in inputData.Axis.Values)
        {
            if (axis.Positive == pKey)
                axis.Positive = Key.None;
            if (axis.Negative == pKey)
                axis.Negative = Key.None;
        }

        return pKey;
    }
}
