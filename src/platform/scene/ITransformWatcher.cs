namespace Voxmire.Platform;

/// <summary>
/// A component that keeps something derived from its object's transform, such as a collider's place in the spatial index. It is
/// told while it is live. Its object's list of components is what the transform asks, rather than a list of watchers of its own,
/// which would keep room for the most that were ever live at once.
/// </summary>
public interface ITransformWatcher
{
    /// <summary>
    /// The transform or an ancestor has moved. Only note it here: the call comes once, and not again until
    /// <see cref="Transform.Matrix"/> has been read.
    /// </summary>
    void OnTransformChanged();
}
