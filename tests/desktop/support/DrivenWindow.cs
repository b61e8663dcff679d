namespace Voxmire.Desktop.Tests;

/// <summary>A program's window on a virtual screen, focused and moved to the corner. Points are in pixels from its bottom left.</summary>
public sealed class DrivenWindow : IDisposable
{
    private readonly VirtualScreen screen;
    private readonly TemporaryDataFolder? ownData;
    private readonly string id = "";

    /// <param name="dataDir">Null for an empty folder that is deleted afterwards.</param>
    public DrivenWindow(
        VirtualScreen screen, string program, string args = "", string? dataDir = null, params (string, string)[] environment)
    {
        this.screen = screen;
        DataDir = dataDir ?? (ownData = new TemporaryDataFolder()).Root;
        Program = new RunningProgram(program, screen, DataDir, $"--size {Width}x{Height} {args}", environment);
        try
        {
            Program.WaitUntil(() => Find() != "");
            id = Find();
            screen.Do($"windowmove --sync {id} 0 0");
            Focus();
            MoveMouseTo(VirtualScreen.Width - 1, 0);
        }
        catch
        {
            Dispose();
            throw;
        }

        string Find() => screen.Do($"search --onlyvisible --name ^{GameWindow.Title}$");
    }

    public RunningProgram Program { get; }

    public string DataDir { get; }

    public int Width { get; private set; } = 1024;

    public int Height { get; private set; } = 768;

    // There is no window manager to do it.
    public void Focus() => screen.Do($"windowfocus --sync {id}");

    /// <summary>Gives the focus to the screen's background.</summary>
    public void Unfocus() => screen.Do($"windowfocus {screen.Do("search --maxdepth 0 --name \"\"")}");

    public void Resize(int width, int height) => screen.Do($"windowsize --sync {id} {Width = width} {Height = height}");

    public void MoveMouseTo(int x, int y) => screen.Do($"mousemove {x} {Height - y}");

    public void MoveMouseBy(int right, int up) => screen.Do($"mousemove_relative -- {right} {-up}");

    /// <param name="button">1 left, 3 right, 4 and 5 the wheel.</param>
    public void Click(int button = 1) => screen.Do($"click {button}");

    public void Click(int x, int y, int button = 1)
    {
        MoveMouseTo(x, y);
        Click(button);
    }

    /// <summary>Presses at one point and moves to another; the button stays down until <see cref="Lift"/>.</summary>
    public void Drag(int x, int y, int toX, int toY) =>
        screen.Do($"mousemove {x} {Height - y} sleep 0.1 mousedown 1 sleep 0.1 mousemove {toX} {Height - toY}");

    public void Lift() => screen.Do("mouseup 1");

    /// <param name="key">An X key name: "e", "Escape", "shift+r".</param>
    public void Press(string key) => screen.Do($"key {key}");

    public void Hold(string key) => screen.Do($"keydown {key}");

    public void Release(string key) => screen.Do($"keyup {key}");

    public void Type(string text) => screen.Do($"type \"{text}\"");

    /// <summary>What the window shows, with the pointer if it is over it; it starts outside.</summary>
    public Texture Grab() => screen.Grab(Width, Height);

    public void Dispose()
    {
        Program.Dispose();
        ownData?.Dispose();
    }
}
