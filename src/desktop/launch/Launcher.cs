using System.Globalization;

namespace Voxmire.Desktop;

/// <summary>One run of the program: arguments, data folder, window, frames, and the exit code.</summary>
internal sealed class Launcher(Options options, IPlayable game, IDisposable? driver)
{
    private volatile bool signalled;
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
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }
    }

    private void Run()
    {
        game.Check(options);

        // While the window opens, the game prepares on other threads.
        prepared = Task.Run(() => game.Prepare(options));
        var signals = Host.QuitOnSignals(() => signalled = true);
        using var data = new LockedDataFolder(options.DataDir);
        using var log = new LogFile(data);
        try
        {
            if (options.Headless)
                RunHeadless(data);
            else
                RunInWindow(data);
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

    private void RunHeadless(IDataFolder data)
    {
        (int width, int height) = options.Size;
        Play(new Machine { Data = data, Display = new HeadlessDisplay { Width = width, Height = height }, Seed = 1 }, window: null);
    }

    private void RunInWindow(IDataFolder data)
    {
        Host.KeepFreedMemory();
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
        Play(machine, window);
    }

    private void Play(Machine machine, GameWindow? window)
    {
        prepared?.GetAwaiter().GetResult();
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
            if (options.Screenshot is { } path && game.Failure is null)
                WriteScreenshot(path, window);
        }
        finally
        {
            App.Stop();
        }
    }

    private void RunFrames()
    {
        while (!App.IsQuitRequested && !signalled && game.Failure is null && !(report?.Frames >= options.Frames))
        {
            App.RunFrame();
            report?.CountFrame();
            if (report is null && options.Frames is { } frames && game.IsReady)
                report = new FrameReport(frames);
        }

        report?.Finish();
    }

    private static void WriteScreenshot(string path, GameWindow? window)
    {
        (int width, int height) = (App.Display.Width, App.Display.Height);
        using GameWindow? unseen = window is null ? new GameWindow(width, height, hidden: true) : null;
        Texture picture = (window ?? unseen!).Renderer.Capture(width, height);
        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, Png.Encode(picture));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            throw new LaunchException($"The screenshot cannot be written to {path}.");
        }
    }
}
