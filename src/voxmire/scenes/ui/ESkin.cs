namespace Voxmire;

/// <summary>The surfaces the interface is made of. Each is a picture of that name that stretches round its corners.</summary>
public enum ESkin
{
    Window,
    /// <summary>The band behind a window's title.</summary>
    Header,
    /// <summary>A sunken area, for lists and fields.</summary>
    Well,
    WellFocused,
    /// <summary>A raised row or tile inside a window.</summary>
    Card,
    CardSelected,
    CardDisabled,
    Slot,
    SlotSelected,
    Tab,
    TabSelected,
    Button,
    ButtonPrimary,
    ButtonAccent,
    ButtonDanger,
    /// <summary>Smoked glass, for what floats over the world.</summary>
    Glass,
    GlassDisc,
    Knob,

    // These are white, to be tinted.
    Rounded,
    Outline,
    Pill,
    BarFill,
    Disc,
    Ring,
    Glow,
    Shadow,
    Vignette,
}
