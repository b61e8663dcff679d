namespace Voxmire;

/// <summary>A door's model, which swings about a hinge.</summary>
public sealed class CBlockModelDoor : CBlockModelComponent
{
    /// <summary>Of the model alone; whether a placed door is open is kept by the world.</summary>
    public bool isOpen;

    private Vector3 _pivot;

    /// <summary>The hinge, in model space.</summary>
    public Vector3 pivot
    {
        get => _pivot;
        set => _pivot = value;
    }
}
