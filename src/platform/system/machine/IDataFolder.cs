namespace Voxmire.Platform;

/// <summary>Where saves, preferences and the log are kept.</summary>
public interface IDataFolder
{
    /// <summary>The full path of a folder that exists.</summary>
    string Root { get; }
}
