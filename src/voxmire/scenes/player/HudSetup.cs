/*
 * Builds the player's readouts on the HUD and the full-view tints on the effects layer, then hands
 * them to the player manager and the hand picker, which hold the references. Build expects the
 * camera, the player manager, the hand picker and the HUD menu to be set on the game controller
 * already, since it reads or writes their members directly. What goes through InHud is shown and
 * hidden with the HUD. Crosshair is not part of Build: its caller gets back the hidden object to
 * switch.
 */
namespace Voxmire;

/// <summary>What the HUD says about the player and his aim, and what tints his view.</summary>
public static class HudSetup
{
    private const float MARGIN = 16f;
    private const float VITAL_HEIGHT = 32f;
    private const float COMPASS_WIDTH = 360f;
    private const float COMPASS_HEIGHT = 32f;

    /// <summary>
    /// Alpha is zero, so the pain image built with this colour cannot be seen at first.
    /// </summary>
    private static readonly Color Blood = Color.Hex(0xC4140C, 0f);

    // Not the red of the player's own health, for which the bar would be taken.
    private static readonly Color TargetColor = Color.Hex(0x5E9C3A);

    public static void Build(GameScene pScene)
    {
        CGameController game = pScene.Game;
        CPlayerManager player = game.playerManager;

        // Starts fully clear; the filter controller on the same object holds both this image and
        // the camera.
        UiImage water = pScene.Effects.AddUi<UiImage>("Water").Tinted(Color.Clear);
        Depths(water);
        player.hudFilterController = water.Owner.Add(new CFilterController { filter = water, cam = game.playeraCamera3D });
        player.painHud = Pain(pScene.Effects.AddUi("Pain"), game.playeraCamera3D);
        // Both transparent and hidden, so it must be switched on and given some alpha before it
        // darkens anything.
        player.blackScreen = pScene.Effects.AddUi<UiImage>("BlackScreen").Tinted(Color.Black with { A = 0f }).Hidden();

        Vitals(pScene);
        Compass(pScene);
        game.handPicker.healthSlider = TargetHealth(pScene);

        UiButton pause = pScene.InHud(pScene.Hud.IconButton(EGlyph.Pause, game.hudMenu.ButtonPausaMenuAction, ESkin.Glass, 56f));
        // At returns the button, so the key's name becomes its child and hangs just below its
        // lower edge.
        UiText hint = pause.At(UiAnchor.TopRight, -MARGIN, -MARGIN).Label("Esc", ETextStyle.Count).AlongBottom(18f, -20f);
        hint.With(key => key.FontSize = 15f).Owner.Add<CKeyHint>();
    }

    /// <summary>Four strokes round the middle of the view, off until a bow is held.</summary>
    public static SceneObject Crosshair(GameScene pScene)
    {
        UiRect cross = pScene.InHud(pScene.Hud.AddUi("Crosshair").Sized(0f).Hidden());
        // The angle sets both place and direction: 0 puts a stroke at (16, 0) and 180 at (-16, 0).
        // Being 16 long, each runs from 8 to 24 out, which leaves the middle of the view open.
        CCrosshairPart[] strokes = [Stroke(0), Stroke(90), Stroke(180), Stroke(270)];
        var classic = cross.Owner.Add(new CCrosshair { type = ECrosshairType.Classic, parts = strokes });

        // On the HUD, not on the strokes, which are off while no bow is held.
        pScene.Hud.Owner.Add(new CCrosshairController { crosshairs = [classic] });
        return classic.Owner;

        CCrosshairPart Stroke(float pDegrees)
        {
            Vector3 outward = Rotations.FromAngles(0f, 0f, pDegrees).Turn(Vector3.Right) * 16f;
            UiImage edge = cross.Panel(ESkin.Pill).Tinted(Palette.Ink with { A = 0.85f }).Sized(16f, 6.5f);
            edge.CentredAt(UiAnchor.Centre, outward.X, outward.Y).Panel(ESkin.Pill).Tinted(Palette.Text).Fill(1.8f);
            // Turned by the same angle as its place, so the long side points away from the middle.
            edge.Transform.LocalAngles = new Vector3(0f, 0f, pDegrees);
            return edge.Owner.Add<CCrosshairPart>();
        }
    }

    /// <summary>The filter's pure blue alone turns the land violet; these layers come and go with it and make it look like water.</summary>
    private static void Depths(UiImage pFilter)
    {
        // One group holds the three layers, so a single alpha fades them together, led by the
        // filter's.
        UiGroup layers = pFilter.AddUi<UiGroup>("Depths");
        layers.AddUi<UiImage>("Green").Tinted(Color.Hex(0x00A0B4));
        layers.AddUi<UiImage>("Dark").Tinted(Color.Hex(0x004A6E));
        layers.Panel(ESkin.Vignette).Tinted(Color.Hex(0x001428));
        pFilter.Owner.Add(new CAlphaFollower { leader = pFilter, group = layers });
    }

    private static void Vitals(GameScene pScene)
    {
        CPlayerManager player = pScene.Game.playerManager;
        UiImage plate = pScene.InHud(pScene.Hud.Panel(ESkin.Glass).Named("Vitals"));
        // Three rows of 32 with 8 above and below make 112; the rows begin at 8, 40 and 72.
        plate.Sized(224f, 3f * VITAL_HEIGHT + 16f).At(UiAnchor.TopLeft, MARGIN, -MARGIN);

        // Not on the plate, which is off while a menu is open; the armour page pulses its icon then.
        pScene.Game.handPicker.InfoPlayerManager = pScene.Hud.Owner.Add(new CInfoPlayerManager
        {
            healthIcon = Row(0, EGlyph.Heart, Palette.Health, state => state.Health, out player.healthText),
            foodIcon = Row(1, EGlyph.Food, Palette.Food, state => state.Food, out player.foodText),
            armorIcon = Row(2, EGlyph.Armour, Palette.Armour, state => state.Armor, out player.armorText),
            scaleFactor = 1.4f,
            pulseTime = 0.22f,
        });

        // Builds one line of the plate and has two results: the figure goes through the out
        // parameter straight into the player manager's field, and the icon's object is returned
        // for the info manager to pulse. pRead picks the value that the gauge follows.
        SceneObject Row(int pIndex, EGlyph pGlyph, Color pColor, Func<CDamagePlayerHandler, int> pRead, out UiText pFigure)
        {
            UiRect row = plate.AddUi($"{pGlyph}").AlongTop(VITAL_HEIGHT, 8f + pIndex * VITAL_HEIGHT, 12f);
            // The insets keep the bar clear of the icon on the left, which ends at 26, and of the
            // figure on the right, which is 44 wide.
            UiSlider gauge = row.Bar(pColor, 100f).Fill(34f, 8f, 46f, 8f);
            pFigure = row.Label("", ETextStyle.Hud).Aligned(UiAnchor.Right).AlongRight(44f).With(figure => figure.FontSize = 20f);
            // Armour gets no warning figure, so a null here is a normal case that the gauge must
            // accept.
            row.Owner.Add(new CVitalGauge { gauge = gauge, read = pRead, warning = pGlyph == EGlyph.Armour ? null : pFigure });
            return row.Icon(pGlyph, 26f).Tinted(pColor).CentredAt(UiAnchor.Left, 13f).Owner;
        }
    }

    private static void Compass(GameScene pScene)
    {
        UiImage plate = pScene.InHud(pScene.Hud.Panel(ESkin.Glass).Named("Compass"));
        // Wider than the strip by 14 on either side.
        plate.Sized(COMPASS_WIDTH + 28f, 44f).At(UiAnchor.Top, 0f, -22f);
        UiImage strip = plate.AddUi<UiImage>("Strip").Tinted(Palette.Text).Sized(COMPASS_WIDTH, COMPASS_HEIGHT);
        strip.Sprite = new Sprite(Texture.Require("ui/Compass", TextureFilter.Smooth));
        plate.Icon(EGlyph.Down, 18f).Tinted(Palette.Gold).CentredAt(UiAnchor.Top);
        strip.Owner.Add(new CCompass { bedIcon = Marker(EGlyph.Bed, Palette.Bad), flagIcon = Marker(EGlyph.Flag, Palette.Armour) });

        // Parented to the strip and returned as an object, so the compass can handle the bed's and
        // the flag's marks separately.
        SceneObject Marker(EGlyph pGlyph, Color pColor)
        {
            UiImage disc = strip.Panel(ESkin.Disc).Named($"{pGlyph}").Tinted(Palette.Ink with { A = 0.9f }).Sized(30f);
            disc.CentredAt(UiAnchor.Centre, 0f, -20f).Icon(pGlyph, 19f).Tinted(pColor);
            return disc.Owner;
        }
    }

    private static CHealthSlider TargetHealth(GameScene pScene)
    {
        // The HUD switches the holder, and the aim switches the bar in it.
        UiRect holder = pScene.InHud(pScene.Hud.AddUi("TargetHealth").Sized(200f, 24f).At(UiAnchor.Top, 0f, -86f));
        // Hidden until something is aimed at. The icon, the text and the CHealthSlider all sit on
        // the bar, so they go on and off with it, while the holder above, 20 below the compass
        // plate, answers to the HUD.
        UiSlider bar = holder.Bar(TargetColor, CHealthSlider.FULL).Hidden();
        // With its centre 19 left of the bar and a radius of 16, the disc stops 3 short of it.
        bar.Panel(ESkin.GlassDisc).Sized(32f).CentredAt(UiAnchor.Left, -19f).Icon(EGlyph.Target, 22f).Tinted(Palette.Text);
        return bar.Owner.Add(new CHealthSlider { slider = bar, text = bar.Label("", ETextStyle.Count) });
    }

    /// <summary>
    /// The same transparent colour serves as the image's tint, the pain colour and the invisible
    /// end of the flash; change Blood and all three follow.
    /// </summary>
    private static CPainHUD Pain(UiRect pLayer, Camera pEyes) => pLayer.Owner.Add(new CPainHUD
    {
        cameraTransform = pEyes.Transform,
        painImage = pLayer.Panel(ESkin.Vignette).Tinted(Blood),
        painColor = Blood,
        flashInvisibleColor = Blood,
        painIntensity = 0.12f,
        painSpeed = 2.2f,
        arrowColor = Palette.Health,
        arrowHolder = pLayer.AddUi("Arrows"),
        arrowTemplate = new Template<UiRect>("PainArrow", arrow =>
        {
            // The holder has no size and lies at the centre, with the head 125 left and 125 up,
            // about 177 away. Turning the holder therefore swings the head round the middle of the
            // view at that distance, and the head's own -45 degrees turn with it.
            UiImage head = arrow.Add<UiRect>().Sized(0f).CentredAt(UiAnchor.Centre).Icon(EGlyph.Back, 76f);
            head.CentredAt(UiAnchor.Centre, -125f, 125f).Transform.LocalAngles = new Vector3(0f, 0f, -45f);
        }),
    });
}
