namespace Voxmire;

/// <summary>The wire cube round the block under the player's aim.</summary>
public sealed class COutlineCube : Behaviour
{
    public void Show(Vector3 pPosition)
    {
        Transform.Position = pPosition;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
