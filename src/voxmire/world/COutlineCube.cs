namespace Voxmire;

/// <summary>The wire cube round the block under the player's aim.</summary>
public sealed class COutlineCube : Behaviour
{
    [Wired] public CCubeEdges edges = null!;

    public void Show(Vector3 pPosition)
    {
        Transform.Position = pPosition;
        Owner.Active = true;
        edges.Refresh();
    }

    public void Hide() => Owner.Active = false;
}
