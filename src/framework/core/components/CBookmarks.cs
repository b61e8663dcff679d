namespace BrennEngine;

/// <summary>A tab switcher: shows one of several panels.</summary>
public sealed class CBookmarks : Behaviour
{
    public List<SceneObject> bookmarkObjects = [];

    public int activeBookmark { get; private set; }

    /// <summary>Switches every panel off and this one on, so a panel that was already showing is enabled afresh.</summary>
    public void SetBookmark(int pBookmarkIndex)
    {
        SceneObject shown = bookmarkObjects[pBookmarkIndex];
        foreach (SceneObject panel in bookmarkObjects)
            panel.Active = false;
        shown.Active = true;
        activeBookmark = pBookmarkIndex;
    }
}
