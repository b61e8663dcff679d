using static System.FormattableString;

namespace Voxmire.Showcase;

/// <summary>
/// Prints what arrives, a line for each event. C captures the pointer, T turns text entry on, P changes a preference,
/// O draws a picture off screen and covers the screen in red.
/// </summary>
internal sealed class InputEcho : Behaviour
{
    private Vector2 size;

    protected override void OnFrame()
    {
        if (size != App.ScreenSize)
        {
            size = App.ScreenSize;
            Console.WriteLine(Invariant($"Size {size.X}x{size.Y}"));
        }

        App.Display.PointerCaptured ^= Input.WasPressed(Key.C);
        App.Display.TextEntry |= Input.WasPressed(Key.T);
        if (Input.WasPressed(Key.P))
            Preferences.Set("Pressed", true);
        if (Input.WasPressed(Key.O))
        {
            Owner.Add(new Camera { Target = new RenderTarget(64, 64) }).Render();
            Owner.Add(new ScreenOverlay { Color = new Color(1f, 0f, 0f) });
        }

        foreach (InputEvent e in Input.Events)
        {
            Console.WriteLine(e.Kind switch
            {
                InputEventKind.KeyDown when e.Key >= Key.MouseLeft => Invariant($"KeyDown {e.Key} {e.Position.X},{e.Position.Y}"),
                InputEventKind.KeyDown or InputEventKind.KeyUp => $"{e.Kind} {e.Key}",
                InputEventKind.MouseMove or InputEventKind.Wheel => Invariant($"{e.Kind} {(int)e.Delta.X},{(int)e.Delta.Y}"),
                InputEventKind.Text => $"Text {e.Text}",
                _ => e.Kind.ToString(),
            });
        }
    }

    protected override void OnQuit() => Console.WriteLine("Stopped");
}
