namespace BrennEngine;

/// <summary>The part of the screen in which a finger brings up the movement stick and works it.</summary>
public class JoystickSticker : Behaviour
{
    [Wired] public Joystick joystickButton = null!;

    /// <summary>Follows the finger.</summary>
    [Wired] public Transform joystickButtonTransform = null!;

    public void OnPointerDown(UiPointer data) => joystickButton.SetStart(data.Position);

    public void OnDrag(UiPointer data)
    {
        joystickButtonTransform.Position = new Vector3(data.Position, 0f);
        joystickButton.OnDrag(data);
    }

    public void OnPointerUp(UiPointer data) => joystickButton.OnPointerUp(data);

    protected override void OnCreate()
    {
        UiPointerArea area = Owner.GetOrAdd<UiPointerArea>();
        area.Pressed += OnPointerDown;
        area.Dragged += OnDrag;
        area.Released += OnPointerUp;
    }
}
