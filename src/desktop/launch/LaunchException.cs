namespace Voxmire.Desktop;

/// <summary>Ends the program with one plain sentence for the user.</summary>
internal sealed class LaunchException(string sentence, int exitCode = LaunchException.CouldNot) : Exception(sentence)
{
    /// <summary>The exit code when the game could not do what was asked.</summary>
    public const int CouldNot = 1;

    public const int BadArguments = 2;

    public int ExitCode { get; } = exitCode;
}
