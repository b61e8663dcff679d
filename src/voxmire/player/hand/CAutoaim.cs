namespace Voxmire;

/// <summary>Turns the player a little towards a creature that is almost straight ahead, which a thumb finds hard to hold.</summary>
public sealed class CAutoaim : CGameBehaviour
{
    private const float RADIUS = 0.4f;
    private const float REACH = 10f;
    private const int MAX_HITS = 16;

    /// <summary>How far the cosine of the angle to the creature may fall short of 1.</summary>
    public float angleThreshold = 0.05f;

    /// <summary>The share of the way that is turned in a physics step.</summary>
    public float cameraLerp = 0.2f;

    /// <summary>The object above this one that carries the view's heading.</summary>
    [Wired] public Transform rig = null!;

    private readonly Hit[] hits = new Hit[MAX_HITS];

    protected override void OnPhysicsStep()
    {
        (Vector3 eyes, Vector3 forward) = (Transform.Position, Transform.Forward);
        foreach (Hit hit in hits.AsSpan(0, Collisions.CastCapsuleAll(eyes, eyes, RADIUS, forward, REACH, hits, LayerMasks.NPC)))
        {
            Vector3 towards = (hit.Target!.Transform.Position - eyes).Direction();
            if (Vector3.Dot(towards, forward) > 1f - angleThreshold)
                rig.LocalRotation = Quaternion.Slerp(rig.LocalRotation, Rotations.Facing(towards with { Y = 0f }), cameraLerp);
        }
    }
}
