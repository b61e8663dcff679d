namespace Voxmire;

/// <summary>The object that lives as long as the app: it owns the services and carries a world's parameters between scenes.</summary>
public sealed class CVoxmire
{
    public enum EGameMode
    {
        SurvivalMode = 0,
        CreativeMode = 1,
        EditorPoi = 2,
        EditorMap = 3,
        None = 4,
    }
}
