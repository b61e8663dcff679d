namespace Voxmire;

/// <summary>Which keys do what. The numbers of both enumerations are the ids in Config/Input.json.</summary>
public sealed class CKeyBindings : CInputBase<CInputData, CInputDataSerializer>
{
    private static readonly (EButton button, Key key)[] DefaultButtons =
    [
        (EButton.Jump, Key.Space),
        (EButton.Attack, Key.MouseLeft),
        (EButton.Use, Key.MouseRight),
        (EButton.Inventory, Key.E),
        (EButton.Rotate, Key.R),
        (EButton.FreePointer, Key.LeftAlt),
        .. Enumerable.Range(0, CConfigPlayer.C_BOTTOM_BAR_ITEM_COUNT).Select(slot => (EButton.FirstSlot + slot, Key.D1 + slot)),
    ];

    public enum EButton
    {
        Jump = 0,
        Attack = 1,
        Use = 2,
        Inventory = 3,
        Rotate = 4,

        /// <summary>Held, it lets the mouse reach the HUD's buttons.</summary>
        FreePointer = 5,

        /// <summary>The other slots of the bottom bar follow.</summary>
        FirstSlot = 11,
    }

    public enum EAxis
    {
        Sideways = 0,
        Forward = 1,
        LookX = 2,
        LookY = 3,
        Slots = 4,
    }

    public bool WasPressed(EButton pButton) => GetKeyDown((int)pButton);

    /// <summary>Also true for a press that began and ended within the frame.</summary>
    public bool IsDown(EButton pButton) => GetKey((int)pButton) || WasPressed(pButton);

    public float Read(EAxis pAxis) => GetAxisRaw((int)pAxis);

    protected override float GetMinSensitivity() => 0.1f;

    protected override float GetMaxSensitivity() => 10f;

    /// <summary>The file is edited by hand, so what it leaves out gets its default.</summary>
    protected override void LoadExtraData(CInputDataSerializer pHelper)
    {
        base.LoadExtraData(pHelper);
        foreach (EInputType type in Enum.GetValues<EInputType>())
            SetupDefaults(type);
    }

    protected override void SetupDefaults(EInputType pType)
    {
        if (pType == EInputType.Buttons)
        {
            foreach (var (button, key) in DefaultButtons.Where(entry => !inputData.Buttons.ContainsKey((int)entry.button)))
                AddButton((int)button, key);
        }
        else if (pType == EInputType.Axis)
        {
            Offer(EAxis.Sideways, id => AddAxis(id, Key.A, Key.D));
            Offer(EAxis.Forward, id => AddAxis(id, Key.S, Key.W));
        }
        else
        {
            Offer(EAxis.LookX, id => AddPlatformAxis(id, "PointerX"));
            Offer(EAxis.LookY, id => AddPlatformAxis(id, "PointerY"));
            Offer(EAxis.Slots, id => AddPlatformAxis(id, "Wheel"));
            SetMouseSensitivity(MouseSensitivity > 0f ? MouseSensitivity : 1f);
        }
    }

    private void Offer(EAxis pAxis, Action<int> pAdd)
    {
        if (!inputData.Axis.ContainsKey((int)pAxis) && !inputData.PlatformAxis.ContainsKey((int)pAxis))
            pAdd((int)pAxis);
    }
}
