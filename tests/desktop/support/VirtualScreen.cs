using System.Buffers.Binary;
using System.Diagnostics;

namespace Voxmire.Desktop.Tests;

/// <summary>An X server of its own, with a mouse and keyboard to drive and pixels to read. Use it as a class fixture.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;

    private readonly TemporaryDataFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        string[] args = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Runs an xdotool command, such as "key e", and returns what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the top left corner of the screen shows now.</summary>
    public Texture Grab(int width, int height)
    {
        // The server keeps its screen in this file, as an X window dump.
        const int HeaderSizeField = 0, StrideField = 48, ColorCountField = 76, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Root, "Xvfb_screen0"));
        int start = Field(HeaderSizeField) + Field(ColorCountField) * BytesPerColor;
        var picture = new Texture(width, height);
        for (int i = 0; i < width * height; i++)
        {
            int at = start + (height - 1 - i / width) * Field(StrideField) + i % width * 4;
            picture.Pixels[i] = new Pixel(dump[at + 2], dump[at + 1], dump[at]);
        }

        return picture;

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
