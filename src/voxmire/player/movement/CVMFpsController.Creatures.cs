namespace Voxmire;

// A creature's head reaches out past the box that it stands in, so walking into a creature could put the eyes inside its head.
public sealed partial class CVMFpsController
{
    // How far the eyes keep from the side of a head.
    private const float HEAD_CLEARANCE = 0.55f;

    // Creatures farther than this, centre to centre, cannot reach the eyes with their heads.
    private const float HEAD_REACH = 3f;

    /// <summary>Steps the player back from every head that his eyes have come too close to.</summary>
    private void KeepEyesOutOfHeads()
    {
        Vector3 eyes = m_Camera.Transform.Position;
        IReadOnlyList<CNpcBase> creatures = CGameController.Instance.npcManager.npcs;
        for (int i = 0; i < creatures.Count; i++)
        {
            if (creatures[i] is not { isActive: true, alive: true, head: { } head } creature
                || Vector3.DistanceSquared(creature.Transform.Position, Transform.Position) > HEAD_REACH * HEAD_REACH)
                continue;

            Vector3 center = head.Transform.PointToWorld(head.Center);
            float across = new Vector2(head.Size.X, head.Size.Z).Length() / 2f + HEAD_CLEARANCE;
            if (MathF.Abs(eyes.Y - center.Y) > head.Size.Y / 2f + HEAD_CLEARANCE)
                continue;

            Vector3 away = (eyes - center) with { Y = 0f };
            float distance = away.Length();
            if (distance >= across)
                continue;

            Vector3 direction = distance > 1e-4f ? away / distance : creature.Transform.Forward;
            m_CharacterController.Move(direction * (across - distance));
        }
    }
}
