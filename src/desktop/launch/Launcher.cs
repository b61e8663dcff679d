using System.Globalization;

namespace Voxmire.Desktop;

/// <summary>One run of the program: arguments, data folder, window, frames, and the exit code.</summary>
internal sealed class Launcher(Options options, IPlayable game, IDisposable? driver)
{
    // Once a signal has come, the last frame's picture has this long to be written before the game ends without it.
    private static readonly TimeSpan SignalGrace = TimeSpan.FromSeconds(2);

    private readonly ManualResetEventSlim signalled = new();
    private FrameReport? report;
    private Task? prepared;

    public static int Run(string[] args, IPlayable game)
    {
        // Every run but a headless one opens a window, whose graphics driver starts loading before the arguments are read.
        using IDisposable? driver = args.Contains("--headless") ? null : GraphicsDriver.LoadAhead();
        try
        {
            if (CommandLine.Parse(args) is { } options)
                new Launcher(options, game, driver).Run();
            return 0;
        }
        catch (LaunchException e)
        {
            StandardError.WriteLine(e.Message);
            return e.ExitCode;
        }
        finally
        {
            StandardError.Flush();
        }
    }

    private void Run()
    {
        game.Check(options);

        // While the window opens, the game prepares on other threads.
        prepared = Task.Run(() => game.Prepare(options));
        var signals = Host.QuitOnSignals(signalled.Set);
        using var data = new LockedDataFolder(options.DataDir);
        using var log = new LogFile(data);
        try
        {
            byte[]? picture = options.Headless ? RunHeadless(data) : RunInWindow(data);

            // Only once the world is saved and the window closed, since a pipe keeps its writer waiting until something reads it.
            if (picture is not null)
                WriteScreenshot(options.Screenshot!, picture);
        }
        catch (Exception e) when (e is not LaunchException)
        {
            Log.Info(e.ToString());
            throw new LaunchException($"Voxmire had to stop because of a fault, which is described in {log.Path}.");
        }

        GC.KeepAlive(signals);
        if (game.Failure is { } failure)
            throw new LaunchException(failure);
        if (report is not null)
            Console.WriteLine(report);
    }

    private byte[]? RunHeadless(IDataFolder data)
    {
        (int width, int height) = options.Size;
        return Play(new Machine { Data = data, Display = new HeadlessDisplay { Width = width, Height = height }, Seed = 1 }, window: null);
    }

    private byte[]? RunInWindow(IDataFolder data)
    {
        using var window = new GameWindow(options.Size.Width, options.Size.Height) { Uncapped = options.Frames is not null };
        driver?.Dispose();
        using var speakers = OpenAlOutput.OpenSpeakers();
        var machine = new Machine
        {
            Data = data,
            Audio = speakers,
            Display = window,
            Input = window,
            Clock = new SystemClock(TimeProvider.System),
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            Browser = Host.OpenInBrowser,
        };
        return Play(machine, window);
    }

    /// <summary>Returns the last frame as PNG when it is wanted.</summary>
    private byte[]? Play(Machine machine, GameWindow? window)
    {
        prepared?.GetAwaiter().GetResult();
        byte[]? picture = null;
        App.Start(machine with { Seed = options.Seed ?? machine.Seed, Language = options.Language ?? machine.Language });
        try
        {
            Drawing.Renderer = window?.Renderer;
            Drawing.WarmUp();
            Input.MouseIsFinger = options.Touch;
            foreach ((string key, string value) in options.Preferences)
                Preferences.Set(key, value);
            game.Start(options);
            RunFrames();
            if (options.Screenshot is not null && game.Failure is null)
                picture = Capture(window);
        }
        finally
        {
            App.Stop();
        }

        return picture;
    }

    private void RunFrames()
    {
        while (!App.IsQuitRequested && !signalled.IsSet && game.Failure is null && !(report?.Frames >= options.Frames))
        {
            App.RunFrame();
            report?.CountFrame();
            if (report is null && options.Frames is { } frames && game.IsReady)
                report = new FrameReport(frames);
        }

        report?.Finish();
    }

    private static byte[] Capture(GameWindow? window)
    {
        (int width, int height) = (App.Display.Width, App.Display.Height);
        using GameWindow? unseen = window is null ? new GameWindow(width, height, hidden: true) : null;
        return Png.Encode((window ?? unseen!).Renderer.Capture(width, height));
    }

    /// <summary>Writes on a thread of its own, so that a signal is heard however long the file keeps the writer waiting.</summary>
    private void WriteScreenshot(string path, byte[] picture)
    {
        var writing = Task.Run(() => TryWrite(path, picture));
        WaitHandle.WaitAny([((IAsyncResult)writing).AsyncWaitHandle, signalled.WaitHandle]);
        if (!writing.Wait(SignalGrace))
            throw new LaunchException($"Voxmire was stopped before the screenshot could be written to {path}.");
        if (!writing.Result)
            throw new LaunchException($"The screenshot cannot be written to {path}.");
    }

    private static bool TryWrite(string path, byte[] picture)
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, picture);
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
        }
    }
}
