namespace Voxmire;

/// <summary>Keeps the islands beside the menu at any window shape, turns them slowly and lets them bob.</summary>
public sealed class CMenuBackdrop : Behaviour
{
    private const float DEGREES_PER_SECOND = 4f;
    private const float BOB_HEIGHT = 0.45f;
    private const float BOB_SPEED = 0.6f;

    /// <summary>The room that the islands need across and upward, in blocks.</summary>
    private static readonly Vector2 Extent = new(40f, 42f);

    [Wired] public Camera camera = null!;

    /// <summary>The part of the screen that is the islands'.</summary>
    [Wired] public UiRect room = null!;

    [Wired] public Transform turntable = null!;
    [Wired] public Transform[] islands = null!;

    private float seconds;

    protected override void OnLateFrame()
    {
        Rect area = room.ScreenArea;
        float pixelsPerBlock = MathF.Min(area.Width / Extent.X, area.Height / Extent.Y);
        float depth = App.ScreenSize.Y / (2f * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f) * pixelsPerBlock);
        Vector3 direction = camera.RayThrough(area.Center).Direction;
        Transform.Position = camera.Transform.Position + direction * (depth / Vector3.Dot(direction, camera.Transform.Forward));

        seconds += Time.Delta;
        turntable.Turn(0f, DEGREES_PER_SECOND * Time.Delta, 0f);
        for (int i = 0; i < islands.Length; i++)
            islands[i].LocalPosition = Vector3.UnitY * (BOB_HEIGHT * MathF.Sin(seconds * BOB_SPEED + 2f * i));
    }
}
