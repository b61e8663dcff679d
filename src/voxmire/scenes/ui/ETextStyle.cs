namespace Voxmire;

/// <summary>The kinds of text on screens.</summary>
public enum ETextStyle
{
    Body,

    /// <summary>Small and muted.</summary>
    Caption,
    Heading,
    Title,

    /// <summary>Very large, for a screen's one statement.</summary>
    Banner,
    Button,

    /// <summary>Outlined, to be read against the world.</summary>
    Hud,

    /// <summary>Small and outlined, to be read against an icon.</summary>
    Count,
}
