/*
 * Builds the touch controls and the keyboard and mouse handler, and connects both to the player's
 * hand and the game controller. Build makes two HUD holders, one for moving and one for placing
 * blocks, and fills them through the helpers below. A shared CTouchControls receives the parts to
 * switch, and Stick completes it. The camera, the player's transform and the player manager must
 * already be set on the game controller.
 */
namespace Voxmire;

/// <summary>What the player steers with: the on-screen stick and buttons, and the keyboard and mouse with their aim dot.</summary>
public static class ControlsSetup
{
    private const float STICK_RANGE = 62f;
    private const float KNOB_SIZE = 76f;
    private const float JUMP_SIZE = 128f;
    private const float ROTATE_SIZE = 68f;

    // Clear of the bottom bar, which leaves only the corners free on the narrowest screen.
    private const float ABOVE_BAR = 112f;

    public static void Build(GameScene pScene, CHandPicker pHand)
    {
        CGameController game = pScene.Game;

        // The HUD shows and hides the holders, and the device in use decides what in them shows.
        UiRect moving = pScene.InHud(pScene.Hud.AddUi("Movement")).AddUi("Touch").Hidden();
        // Unlike the movement holder, this one is itself hidden at first, and it is handed to the
        // hand as guiBuild below. Its buttons also start hidden, so both levels must be on for
        // them to show.
        UiRect placing = pScene.InHud(pScene.Hud.AddUi("Placement").Hidden());
        var controls = new CTouchControls
        {
            controls = [moving.Owner, RotateButtons(placing, game).Owner],
            keyHints = [RotateHint(placing).Owner],
            stickRange = STICK_RANGE,
            autoaim = game.playeraCamera3D.Owner.Add(new CAutoaim { rig = game.playerTransform, Enabled = false }),
        };
        // Stick fills in stickRing, restingKnob and stick, so it must run before the hand takes
        // controls.stick; the other way round the hand would get an unset joystick.
        Stick(moving, pScene.Hud.Owner.Add(controls));
        JumpButton(moving);
        pHand.joystick = controls.stick;
        pHand.guiBuild = [placing.Owner];

        game.Owner.Add(new CKeyboardAndMouse { aimDot = AimDot(pScene.Hud).Owner });
    }

    private static void Stick(UiRect pParent, CTouchControls pControls)
    {
        // Takes presses over 300 by 260, far more than the ring covers, so a thumb need not land
        // on the ring itself.
        var area = pParent.AddUi<UiPointerArea>("Stick").At(UiAnchor.BottomLeft, 0f, ABOVE_BAR).Sized(300f, 260f);
        // 2 * 62 + 76 / 2 = 162 across. A knob centred 62 out would reach 100 from the middle, 19
        // past the rim.
        UiImage ring = area.Panel(ESkin.GlassDisc).Sized(2f * STICK_RANGE + KNOB_SIZE / 2f).CentredAt(UiAnchor.BottomLeft, 130f, 100f);
        pControls.stickRing = ring.Rect;
        pControls.restingKnob = Knob(ring, 0.45f).Owner;

        // The live knob belongs to the area, not to the ring, and is twice as opaque as the faint
        // one resting in the ring.
        UiImage knob = Knob(area, 0.9f);
        pControls.stick = knob.Owner.Add(new Joystick { deadZone = 0.15f });
        area.Owner.Add(new JoystickSticker { joystickButton = pControls.stick, joystickButtonTransform = knob.Transform });
        area.Pressed += pControls.OnStickPressed;
    }

    private static UiImage Knob(Component pParent, float pAlpha) =>
        pParent.Panel(ESkin.Disc).Tinted(Palette.Text with { A = pAlpha }).Sized(KNOB_SIZE).At(UiAnchor.Centre);

    private static void JumpButton(UiRect pParent)
    {
        var button = pParent.AddUi<UiPointerArea>("Jump").At(UiAnchor.BottomRight, -44f, ABOVE_BAR + 24f).Sized(JUMP_SIZE);
        button.Panel(ESkin.GlassDisc).Fill();
        UiImage icon = button.Icon(EGlyph.Jump, JUMP_SIZE / 2f);
        // The name comes from the first-person controller's own constant, so the two cannot drift
        // apart.
        var jump = button.Owner.Add(new ButtonHandler { Name = CFirstPersonController.JUMP_BUTTON });
        button.Pressed += _ =>
        {
            icon.Color = Palette.Gold;
            jump.SetDownState();
        };
        // Undoes both effects of the press; without it the button would stay gold and its down
        // state would not be cleared here.
        button.Released += _ =>
        {
            icon.Color = Palette.Text;
            jump.SetUpState();
        };
    }

    private static UiRect RotateButtons(UiRect pParent, CGameController pGame)
    {
        // The width is two buttons and a gap of 12, so anchoring one left and one right spaces
        // them. The pair starts 112 + 128 + 40 = 280 up, 16 above the jump button, which ends at
        // 112 + 24 + 128 = 264.
        UiRect pair = pParent.AddUi("Rotate").Hidden().Sized(2f * ROTATE_SIZE + 12f, ROTATE_SIZE)
            .At(UiAnchor.BottomRight, -34f, ABOVE_BAR + JUMP_SIZE + 40f);
        CPlayerManager player = pGame.playerManager;
        pair.IconButton(EGlyph.RotateLeft, () => player.SwitchAxisMode(false), ESkin.GlassDisc, ROTATE_SIZE).At(UiAnchor.Left);
        pair.IconButton(EGlyph.RotateRight, () => player.SwitchAxisMode(true), ESkin.GlassDisc, ROTATE_SIZE).At(UiAnchor.Right);
        return pair;
    }

    private static UiImage RotateHint(UiRect pParent)
    {
        UiImage hint = pParent.Panel(ESkin.Glass).Named("RotateHint").Sized(76f, 40f).At(UiAnchor.BottomRight, -16f, 16f);
        hint.Label("R", ETextStyle.Count).Aligned(UiAnchor.Left).Fill(16f, 0f, 0f, 0f);
        hint.Icon(EGlyph.RotateRight, 24f).At(UiAnchor.Right, -12f);
        return hint;
    }

    // Light in a dark rim, to be seen against snow and night alike.
    private static UiImage AimDot(UiRect pHud)
    {
        // A disc of 5 on one of 9 leaves a rim of 2 all round.
        UiImage rim = pHud.Panel(ESkin.Disc).Named("AimDot").Tinted(Palette.Ink with { A = 0.6f }).Sized(9f).At(UiAnchor.Centre).Hidden();
        rim.Panel(ESkin.Disc).Tinted(Color.White).Sized(5f).At(UiAnchor.Centre);
        return rim;
    }
}
