namespace Voxmire;

/// <summary>The object that lives as long as the app: it owns the services and carries a world's parameters between scenes.</summary>
[CSingleton(TEMPLATE_PATH, true, null, null)]
public sealed class CVoxmire : CSingleton<CVoxmire>
{
    public enum EGameMode
    {
        SurvivalMode = 0,
        CreativeMode = 1,
        EditorPoi = 2,
        EditorMap = 3,
        None = 4,
    }

    public const string TEMPLATE_PATH = "Singletons/#CVoxmire";

    public CSoundManager soundManager { get; set; } = null!;

    protected override void Init()
    {
        soundManager = Owner.Require<CSoundManager>();
        soundManager.Init(this);
    }
}
