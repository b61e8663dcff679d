/*
 * Turns the arguments into checked Options, or into one sentence for the user. Parse gives plain
 * Options when there are no arguments; otherwise the constructor registers the switches and Read
 * runs the parser, refuses what it could not place and converts the rest. Most values are
 * registered as text, and local functions in Read check them and word the refusals. Bad makes each
 * refusal a LaunchException with the exit code for bad arguments.
 */
using System.CommandLine;
using System.Globalization;

namespace Voxmire.Desktop;

/// <summary>Reads the program's arguments into <see cref="Options"/>.</summary>
internal sealed class CommandLine
{
    private const int LargestSide = 8192;

    private readonly RootCommand command = new("Voxmire, a block sandbox and survival game. Without switches it opens the main menu.");
    private readonly Option<string> dataDir, newWorld, mode, pack, seed, load, size, language, frames, screenshot;
    private readonly Option<string[]> debug, pref;
    private readonly Option<bool> touch, demoAds, headless;

    private CommandLine()
    {
        dataDir = Add<string>("--data-dir", "DIR", "Keep saves and settings in this folder.");
        newWorld = Add<string>("--new", "NAME", "Skip the menu and create a world.");
        // The argument name is more than help: Choice splits it at each bar for the accepted
        // words, which must also be names in WorldMode.
        mode = Add<string>("--mode", "survival|creative|poi|map", "The new world's mode.");
        pack = Add<string>("--pack", "normal|realistic|savanna", "The new world's texture pack.");
        seed = Add<string>("--seed", "N", "The new world's seed.");
        load = Add<string>("--load", "NAME", "Skip the menu and open a world.");
        debug = Add<string[]>("--debug", "NAME[=VALUE]", "Set a debug switch, such as biome=Desert. May be repeated.");
        pref = Add<string[]>("--pref", "KEY=VALUE", "Set a preference, such as RenderDistance=140. May be repeated.");
        size = Add<string>("--size", "WxH", "The size of the window.");
        touch = Add<bool>("--touch", null, "Show the touch controls; the mouse is one finger.");
        language = Add<string>("--language", "en|zh", "The language of the texts.");
        demoAds = Add<bool>("--demo-ads", null, "Show placeholder advertisements.");
        headless = Add<bool>("--headless", null, "Run without window or sound, as fast as frames compute.");
        frames = Add<string>("--frames", "N", "Run N uncapped frames once ready, then quit and print their timings.");
        screenshot = Add<string>("--screenshot", "FILE", "Write the last frame as PNG.");
        // The action does nothing, but Read compares with it to tell a normal run from --help or
        // --version.
        command.SetAction(_ => { });
    }

    /// <summary>Returns null when the arguments only asked for help or the version, which is then printed.</summary>
    /// <exception cref="LaunchException">The arguments are bad.</exception>
    public static Options? Parse(string[] args) => args.Length == 0 ? new Options() : new CommandLine().Read(args);

    private static LaunchException Bad(string sentence) => new(sentence, LaunchException.BadArguments);

    /// <summary>
    /// Only digits with an optional sign pass; " 5", "1,000" and numbers beyond the range of int do
    /// not.
    /// </summary>
    private static bool IsNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// Only the first equals sign divides: "a=b=c" gives "a" and "b=c", "a=" gives an empty value,
    /// and "a" alone gives null.
    /// </summary>
    private static (string Name, string? Value) Split(string setting) =>
        setting.Split('=', 2) is [var name, var value] ? (name, value) : (setting, null);

    /// <summary>
    /// Needs exactly two numbers around a lower-case x, so "1280X720" and "1280x720x2" are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && IsNumber(w, out int width) && IsNumber(h, out int height)
            && width is >= GameWindow.MinWidth and <= LargestSide && height is >= GameWindow.MinHeight and <= LargestSide
            ? (width, height)
            : throw Bad($"--size takes {GameWindow.MinWidth}x{GameWindow.MinHeight} to {LargestSide}x{LargestSide}, not \"{text}\".");

    private Option<T> Add<T>(string name, string? argument, string description)
    {
        var option = new Option<T>(name) { HelpName = argument, Description = description };
        if (argument is null)
            option.Arity = ArgumentArity.Zero;
        command.Add(option);
        return option;
    }

    private Options? Read(string[] args)
    {
        ParseResult given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Comes before the general errors so that an unknown switch is named in the words used
        // here.
        if (given.UnmatchedTokens is [var unknown, ..])
            throw Bad($"There is no switch \"{unknown}\"; --help lists them.");
        if (given.Errors is [var error, ..])
            throw Bad(error.Message);
        // Help and version bring their own action, which prints; null then lets Launcher end with
        // exit code 0.
        if (given.Action != command.Action)
        {
            given.Invoke();
            return null;
        }

        var options = new Options
        {
            DataDir = Text(dataDir),
            NewWorld = Text(newWorld),
            Mode = Enum.Parse<WorldMode>(Choice(mode) ?? "survival", ignoreCase: true),
            Pack = Enum.Parse<WorldPack>(Choice(pack) ?? "normal", ignoreCase: true),
            Seed = Number(seed, int.MinValue),
            LoadWorld = Text(load),
            Debug = [.. Settings(debug, needsValue: false)],
            Preferences = [.. Settings(pref, needsValue: true).Select(setting => (setting.Name, setting.Value!))],
            Touch = given.GetValue(touch),
            Language = Choice(language),
            DemoAds = given.GetValue(demoAds),
            Headless = given.GetValue(headless),
            Frames = Number(frames, 1),
            Screenshot = Text(screenshot),
        };
        if (options is { NewWorld: not null, LoadWorld: not null })
            throw Bad("--new and --load cannot be used together.");
        // Looks at the given text, because options.Mode and options.Pack hold defaults even when
        // no switch was given.
        if (options.NewWorld is null && new[] { mode, pack, seed }.FirstOrDefault(option => Text(option) is not null) is { } stray)
            throw Bad($"{stray.Name} describes a new world, so it needs --new.");
        return Text(size) is { } sizeText ? options with { Size = ParseSize(sizeText) } : options;

        // An absent option gives null. A blank value is refused, and so is one with two leading
        // dashes: in "--new --lod" the second word is taken for a switch, not a name. A single
        // dash passes, so a seed can be negative.
        string? Text(Option<string> option) => given.GetValue(option)?.Trim() is "" or ['-', '-', ..]
            ? throw Bad($"{option.Name} needs its {option.HelpName}.")
            : given.GetValue(option);

        // Case counts here: "--language EN" is refused, although the enum parsing above ignores
        // case.
        string? Choice(Option<string> option) => Text(option) is { } text && !option.HelpName!.Split('|').Contains(text)
            ? throw Bad($"{option.Name} takes {option.HelpName!.Replace("|", " or ")}, not \"{text}\".")
            : Text(option);

        int? Number(Option<string> option, int least) => Text(option) is not { } text ? null
            : IsNumber(text, out int number) && number >= least ? number
            : throw Bad(string.Create(
                CultureInfo.InvariantCulture, $"{option.Name} takes a whole number from {least} to {int.MaxValue}, not \"{text}\"."));

        // Each entry needs a name, but a value only with needsValue: "=5" fails for both options,
        // while "biome" alone passes for --debug and fails for --pref. Preferences above relies on
        // this when it treats the value as not null.
        IEnumerable<(string Name, string? Value)> Settings(Option<string[]> option, bool needsValue) =>
            (given.GetValue(option) ?? []).Select(text =>
                Split(text) is ({ Length: > 0 }, var value) setting && (value is not null || !needsValue)
                    ? setting
                    : throw Bad($"{option.Name} takes {option.HelpName}, not \"{text}\"."));
    }
}
