namespace Voxmire.Platform;

/// <summary>A button that is on or off.</summary>
public sealed class UiToggle : UiButton
{
    private UiToggle[] choices = [];

    /// <summary>Raised by clicks and by code alike, whenever the state changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (UiToggle other in choices)
            {
                if (value && other != this)
                    other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    /// <summary>Makes the toggles one choice: switching one on switches the others off, and a click never leaves all off.</summary>
    public static void MakeExclusive(params UiToggle[] toggles)
    {
        foreach (UiToggle toggle in toggles)
            toggle.choices = toggles;
    }

    internal override void OnClick(UiPointer pointer)
    {
        IsOn = !IsOn || choices.Length > 0;
        base.OnClick(pointer);
    }
}
