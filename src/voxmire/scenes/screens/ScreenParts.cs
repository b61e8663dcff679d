namespace Voxmire;

/// <summary>The parts that several screens have in common.</summary>
public static class ScreenParts
{
    private static Sprite? logo;

    /// <summary>A menu that stays switched off until its manager opens it.</summary>
    public static T Screen<T>(this Component pParent, string pName, EGameMenuId pId, bool pDimmed = true) where T : CMenuBaseVM, new() =>
        pParent.Menu<T>(pName, pDimmed).Hidden().With(menu => menu.id = pId);

    public static UiImage Logo(this Component pParent, float pWidth)
    {
        logo ??= new Sprite(Texture.Require("ui/Logo", TextureFilter.Smooth));
        return pParent.Picture("Logo", logo).Sized(pWidth, pWidth * logo.Size.Y / logo.Size.X);
    }

    public static UiButton OptionsButton(this Component pParent, Action pOnClick) =>
        pParent.Button("Options & quality|设置与画质", pOnClick, pGlyph: EGlyph.Gear).Named("Options");

    /// <summary>An empty line for saying what went wrong.</summary>
    public static UiText Message(this Component pParent) => pParent.Label("", ETextStyle.Caption).Named("Message").Tinted(Palette.Bad);

    /// <summary>A field for a world's name. Typing takes the complaint about the last one away.</summary>
    public static UiTextField NameField(this Component pParent, UiText pMessage, Action pOnEnter)
    {
        UiTextField field = pParent.TextField().Named("Name");
        field.Changed += _ => pMessage.Text = "";
        field.Submitted += pOnEnter;
        return field;
    }
}
