namespace Voxmire;

/// <summary>One half of a bow's string: a mesh one unit long along z, kept stretched from a limb's tip to the nock.</summary>
public sealed class CBowString : CGameBehaviour
{
    [Wired] public Transform tip = null!;
    [Wired] public Transform nock = null!;

    protected override void OnLateFrame()
    {
        Vector3 from = Transform.Parent!.PointToLocal(tip.Position);
        Vector3 span = Transform.Parent.PointToLocal(nock.Position) - from;
        Transform.LocalPosition = from;
        Transform.LocalRotation = Rotations.Between(Vector3.Forward, span);
        Transform.LocalScale = new Vector3(1f, 1f, span.Length());
    }
}
