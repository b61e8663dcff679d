namespace Voxmire;

/// <summary>Spins its object about the y axis, also while the game is paused.</summary>
public sealed class RotateTransform : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    /// <summary>Whose y axis it is.</summary>
    public ESpace space;

    public enum ESpace { Local, World }

    protected override void OnFrame() =>
        Transform.TurnAbout(space == ESpace.World ? Vector3.Up : Transform.Up, rotateSpeed * Time.RealDelta);
}
