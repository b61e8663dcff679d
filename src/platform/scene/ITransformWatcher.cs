namespace Voxmire.Platform;

/// <summary>Keeps something derived from a transform, such as a collider's place in the spatial index.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// The transform or an ancestor has moved. Only note it here: the call comes once, and not again until
    /// <see cref="Transform.Matrix"/> has been read.
    /// </summary>
    void OnTransformChanged();
}
