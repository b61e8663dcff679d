/*
 * Builds a small scene of touch controls and a player in its constructor and hands out the parts
 * that tests drive and read. It steps no frames itself, so a test moves it on through its host.
 */
namespace Voxmire.Testing;

/// <summary>A first-person controller at the origin with the stick's area bottom left and the jump button bottom right.</summary>
public sealed class TestWalker
{
    public TestWalker(Action<CFirstPersonController>? tune = null) => Stage.Assemble(() =>
    {
        var canvas = UiRoot.Create("Controls");
        var area = canvas.AddUi<UiPointerArea>("Stick area").At(UiAnchor.BottomLeft).Sized(400, 400);
        var knob = canvas.AddUi<UiImage>("Knob").Sized(80);
        Stick = knob.Owner.Add(new Joystick { MovementRange = 100, deadZone = 0.2f });
        area.Owner.Add(new JoystickSticker { joystickButton = Stick, joystickButtonTransform = knob.Transform });

        JumpButton = canvas.AddUi<UiPointerArea>("Jump").At(UiAnchor.BottomRight).Sized(150);
        var jump = JumpButton.Owner.Add(new ButtonHandler { Name = CFirstPersonController.JUMP_BUTTON });
        // Passes the area's touches on to the handler, which goes by the controller's own name for
        // the jump button.
        JumpButton.Pressed += _ => jump.SetDownState();
        JumpButton.Released += _ => jump.SetUpState();

        var player = new SceneObject("Player");
        player.Transform.Position = new Vector3(0, 0.91f, 0);
        Mover = player.Add<CharacterMover>();
        player.Add<SoundSource>();
        Controller = player.Add<CFirstPersonController>();
        Controller.touchController.uiObjectsToIgnore = [area.Rect, JumpButton.Rect];
        // Hangs 0.7 above the player's origin, so at height 1.61 from the start position of 0.91.
        Eye = player.AddChild("Eye", new Vector3(0, 0.7f, 0)).Add<Camera>();
        // Runs last, so that it can override the settings made above.
        tune?.Invoke(Controller);
    });

    /// <summary>
    /// These are assigned inside the lambda, which rules out get-only properties and needs null! to
    /// quiet the compiler.
    /// </summary>
    public CFirstPersonController Controller { get; private set; } = null!;
    public CharacterMover Mover { get; private set; } = null!;
    public Camera Eye { get; private set; } = null!;
    public Joystick Stick { get; private set; } = null!;
    public UiPointerArea JumpButton { get; private set; } = null!;

    public Vector3 Position => Mover.Transform.Position;
}
