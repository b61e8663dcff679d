namespace Voxmire.Platform;

/// <summary>States and parameters of an animator go by a number made from their name, the same in every run.</summary>
public static class MotionId
{
    public static int Of(string name)
    {
        // FNV-1a.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;

        return (int)hash;
    }
}
