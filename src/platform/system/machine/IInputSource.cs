namespace Voxmire.Platform;

public interface IInputSource
{
    /// <summary>Appends what has happened since the last call.</summary>
    void Collect(List<InputEvent> events);
}
