namespace Voxmire;

/// <summary>For trying decals out: a click puts one on whatever mesh is under the mouse.</summary>
public sealed class CDecalTest : Behaviour
{
    [Wired] public CDecalManager decalManager = null!;
    [Wired] public Material material = null!;
    public float size = 1f;

    /// <summary>A job to cut on a thread and show, without the manager.</summary>
    public CDecalMeshCutter? cutter;

    private CDecalManager.CDecalThread? cutting;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseLeft) && Camera.Main is { } eyes)
            Project(eyes.RayThrough(Input.MousePosition));

        if (cutting is { Thread.IsAlive: false })
        {
            cutting.Cutter.CreateDecal();
            cutting = null;
        }

        if (cutting is null && cutter is not null)
            (cutting, cutter) = (new CDecalManager.CDecalThread(cutter), null);
    }

    private void Project(Ray pRay)
    {
        if (!Collisions.CastRay(pRay, Camera.Main!.Far, out Hit hit, triggers: Triggers.Ignore)
            || hit.Collider!.Owner.Get<MeshView>()?.Mesh is null)
        {
            return;
        }

        (Transform.Position, Transform.Rotation) = (hit.Point, Rotations.Facing(pRay.Direction));
        decalManager.AddDecal(hit.Collider.Transform, hit.Point, Transform.Rotation, material, size);
    }
}
