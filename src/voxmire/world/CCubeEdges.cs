namespace Voxmire;

/// <summary>
/// Draws the edges of a unit cube as lines that are equally thin near and far: light in a dark rim, to show on snow and at night alike.
/// </summary>
public sealed class CCubeEdges : Behaviour
{
    private const int EDGES = 12;

    // Half the width, in radians; and how much of the way to the eye the line is lifted, which keeps it out of the faces it lies on.
    private static readonly (float HalfWidth, float Lift, Pixel Color)[] Strokes =
    [
        (0.003f, 0.02f, Color.Hex(0x15171c, 0.6f)),
        (0.0012f, 0.025f, Color.Hex(0xffffff, 0.9f)),
    ];

    private static readonly int Quads = Strokes.Length * EDGES;
    private static readonly Pixel[] Colors = [.. Strokes.SelectMany(stroke => Enumerable.Repeat(stroke.Color, 4 * EDGES))];
    private static readonly int[] Indices =
        [.. Enumerable.Range(0, Quads).SelectMany(quad => Mesh.QuadCorners.ToArray().Select(corner => 4 * quad + corner))];

    private readonly Vector3[] corners = new Vector3[4 * Quads];
    private Vector3? drawnFor;

    public Mesh Mesh { get; } = new() { Name = "CubeEdges" };

    /// <summary>Turns the lines to the camera. Call it after moving the cube late in a frame.</summary>
    public void Refresh()
    {
        if (Camera.Main is not { } camera)
            return;

        Vector3 eye = camera.Transform.Position - Transform.Position;
        if (eye == drawnFor)
            return;

        drawnFor = eye;
        for (int quad = 0; quad < Quads; quad++)
        {
            (int axis, int place) = Math.DivRem(quad % EDGES, 4);
            Vector3 along = Vector3.Zero.WithElement(axis, 1f);
            Vector3 middle = Vector3.Zero.WithElement((axis + 1) % 3, place % 2 - 0.5f).WithElement((axis + 2) % 3, place / 2 - 0.5f);
            Vector3 across = Vector3.Cross(eye - middle, along).Direction();
            (float halfWidth, float lift, _) = Strokes[quad / EDGES];

            Vector3 from = Vector3.Lerp(middle - along / 2f, eye, lift);
            Vector3 to = Vector3.Lerp(middle + along / 2f, eye, lift);
            Vector3 fromSide = across * (halfWidth * Vector3.Distance(from, eye));
            Vector3 toSide = across * (halfWidth * Vector3.Distance(to, eye));
            corners[4 * quad] = from - fromSide;
            corners[4 * quad + 1] = to - toSide;
            corners[4 * quad + 2] = to + toSide;
            corners[4 * quad + 3] = from + fromSide;
        }
        Mesh.Set(corners, Indices, colors: Colors);
    }

    protected override void OnLateFrame() => Refresh();
}
