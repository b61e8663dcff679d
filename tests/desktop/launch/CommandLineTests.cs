/*
 * Checks how the command line becomes Options, and how bad input is refused. Arguments are split
 * at single spaces, so no value in these tests can contain one.
 */
namespace Voxmire.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_switch_is_read()
    {
        // Covers the awkward values too: -7 is a value and not a switch, A=b=c splits at its first
        // equals sign, a debug name without a value gives null, and a repeated --debug adds to the
        // list in order.
        const string Args = "--data-dir d --new @home --mode poi --pack savanna --seed -7 --debug noShowHelp --debug biome=Desert "
            + "--pref A=b=c --size 800x600 --touch --language zh --demo-ads --headless --frames 5 --screenshot s.png";
        Options options = CommandLine.Parse(Args.Split(' '))!;

        Assert.Equal([("noShowHelp", null), ("biome", "Desert")], options.Debug);
        Assert.Equal([("A", "b=c")], options.Preferences);
        Assert.Equal(("d", "@home", -7), (options.DataDir, options.NewWorld, options.Seed));
        Assert.Equal((WorldMode.Poi, WorldPack.Savanna), (options.Mode, options.Pack));
        Assert.Equal(((800, 600), "zh", 5, "s.png"), (options.Size, options.Language, options.Frames, options.Screenshot));
        Assert.True(options is { Touch: true, DemoAds: true, Headless: true });
    }

    /// <summary>
    /// Each row pairs arguments with a part of the message they must cause. In "--new --headless"
    /// the second switch must not be swallowed as the name of the world.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--new", "--new")]
    [InlineData("--new --headless", "--new")]
    [InlineData("--new a --load b", "together")]
    [InlineData("--new a --mode hard", "survival or creative")]
    [InlineData("--seed 3", "needs --new")]
    [InlineData("--new a --seed 99999999999", "whole number")]
    [InlineData("--frames 0", "from 1 to")]
    [InlineData("--frames 1 --frames 2", "--frames")]
    [InlineData("--size 10x10", "320x240")]
    [InlineData("--size wide", "--size")]
    [InlineData("--pref Volume", "KEY=VALUE")]
    [InlineData("--debug =1", "NAME")]
    [InlineData("--language fr", "en or zh")]
    public void Bad_arguments_are_refused_by_name(string args, string mention)
    {
        var refusal = Assert.Throws<LaunchException>(() => CommandLine.Parse(args.Split(' ')));
        // Exit code 2 marks bad arguments; LauncherTests expects 1 for failures while starting or
        // running.
        Assert.Equal(2, refusal.ExitCode);
        Assert.Contains(mention, refusal.Message);
    }
}
