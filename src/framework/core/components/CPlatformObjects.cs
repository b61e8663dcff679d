namespace BrennEngine;

/// <summary>Shows the objects meant for the touch game and hides those meant for a desktop-only build.</summary>
public sealed class CPlatformObjects : Behaviour
{
    public List<SceneObject> androidObjects = [];
    public List<SceneObject> computerObjects = [];

    protected override void OnCreate()
    {
        androidObjects.ForEach(pShown => pShown.Active = true);
        computerObjects.ForEach(pHidden => pHidden.Active = false);
    }
}
