/*
 * Inspects the game's build output, found beside the suite's own, and checks that each managed
 * assembly carries precompiled code. Native libraries are filtered out first, and configurations
 * other than release skip the test.
 */
using System.Reflection.PortableExecutable;

namespace Voxmire.Desktop.Tests;

/// <summary>The release build of the game starts from machine code rather than waiting for the runtime's compiler.</summary>
public sealed class CompiledAheadTests
{
    // Beside this suite's folder, whose name is the configuration's.
    private static readonly DirectoryInfo Here = new(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
    /// <summary>
    /// Up two levels and down again: out/Suite/release leads to out/Voxmire.Desktop/release.
    /// </summary>
    private static readonly DirectoryInfo Game = new(Path.Combine(Here.Parent!.Parent!.FullName, "Voxmire.Desktop", Here.Name));

    [Fact]
    public void Every_assembly_of_the_release_build_holds_machine_code()
    {
        Assert.SkipUnless(Here.Name == "release", "Only a release build is compiled ahead of time.");
        string[] assemblies = [.. Game.GetFiles("*.dll").Where(IsManaged).Select(file => file.Name)];

        // Assert.All passes on an empty list, so these names prove that the right folder was found
        // and read.
        Assert.Contains("voxmire.dll", assemblies);
        Assert.Contains("Voxmire.Game.dll", assemblies);
        Assert.Contains("SDL3-CS.dll", assemblies);
        Assert.All(assemblies, name => Assert.True(HasMachineCode(Path.Combine(Game.FullName, name)), $"{name} is plain IL."));
    }

    private static bool IsManaged(FileInfo file)
    {
        using var reader = new PEReader(file.OpenRead());
        // A native library has no CLR header.
        return reader.PEHeaders.CorHeader is not null;
    }

    private static bool HasMachineCode(string file)
    {
        using var reader = new PEReader(File.OpenRead(file));
        // This directory entry is empty in an assembly of plain IL. The header cannot be null
        // here, because the caller passes only files that IsManaged accepted.
        return reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
    }
}
