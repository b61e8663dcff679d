/*
 * Gives block faces as corner sets in a cell of side 1 centred on the origin, so coordinates run
 * from -0.5 to 0.5. A block kind turns and moves a shape with Placed, then hands the corners to
 * CMeshData, which cuts a quad into triangles a, b, c and a, c, d. Corner order therefore decides
 * both the side a face is seen from and the corner that each UV lands on.
 */
namespace Voxmire;

/// <summary>The corners of every face that a block kind draws. A block's front is its -z side.</summary>
internal static class CBlockShapes
{
    /// <summary>From a cell's centre to its side.</summary>
    public const float H = 0.5f;

    /// <summary>
    /// Here b - a is (0, 0, 1) and c - a is (1, 0, 1); their cross product is (0, 1, 0), so the
    /// face is seen from above.
    /// </summary>
    public static readonly SQuad CubeUp = new(new(-H, H, -H), new(-H, H, H), new(H, H, H), new(H, H, -H));
    public static readonly SQuad CubeDown = new(new(-H, -H, -H), new(H, -H, -H), new(H, -H, H), new(-H, -H, H));
    public static readonly SQuad CubeFront = new(new(-H, -H, -H), new(-H, H, -H), new(H, H, -H), new(H, -H, -H));
    public static readonly SQuad CubeBack = new(new(H, -H, H), new(H, H, H), new(-H, H, H), new(-H, -H, H));
    public static readonly SQuad CubeRight = new(new(H, -H, -H), new(H, H, -H), new(H, H, H), new(H, -H, H));
    public static readonly SQuad CubeLeft = new(new(-H, -H, H), new(-H, H, H), new(-H, H, -H), new(-H, -H, -H));

    /// <summary>
    /// A slab fills y from -H to 0, so its top passes through the cell's centre and its sides are
    /// half as high as they are wide.
    /// </summary>
    public static readonly SQuad SlabUp = new(new(H, 0, H), new(H, 0, -H), new(-H, 0, -H), new(-H, 0, H));
    public static readonly SQuad SlabFront = new(new(-H, -H, -H), new(-H, 0, -H), new(H, 0, -H), new(H, -H, -H));
    public static readonly SQuad SlabBack = new(new(H, -H, H), new(H, 0, H), new(-H, 0, H), new(-H, -H, H));
    public static readonly SQuad SlabRight = new(new(H, -H, -H), new(H, 0, -H), new(H, 0, H), new(H, -H, H));
    public static readonly SQuad SlabLeft = new(new(-H, -H, H), new(-H, 0, H), new(-H, 0, -H), new(-H, -H, -H));

    /// <summary>
    /// Climbs from the bottom front edge to the top back edge, facing up and forwards along (0, 1,
    /// -1).
    /// </summary>
    public static readonly SQuad WedgeSlope = new(new(H, H, H), new(H, -H, -H), new(-H, -H, -H), new(-H, H, H));
    public static readonly STriangle WedgeRight = new(new(H, -H, H), new(H, -H, -H), new(H, H, H));
    public static readonly STriangle WedgeLeft = new(new(-H, H, H), new(-H, -H, -H), new(-H, -H, H));

    public static readonly SQuad StairUpperTread = new(new(-H, H, H), new(H, H, H), new(H, H, 0), new(-H, H, 0));
    public static readonly SQuad StairRiser = new(new(-H, H, 0), new(H, H, 0), new(H, 0, 0), new(-H, 0, 0));
    public static readonly SQuad StairLowerTread = new(new(-H, 0, 0), new(H, 0, 0), new(H, 0, -H), new(-H, 0, -H));
    /// <summary>
    /// Despite the name, this covers the full height of the back half; the lower piece covers the
    /// front half up to y = 0.
    /// </summary>
    public static readonly SQuad StairUpperRight = new(new(H, -H, 0), new(H, H, 0), new(H, H, H), new(H, -H, H));
    public static readonly SQuad StairLowerRight = new(new(H, -H, -H), new(H, 0, -H), new(H, 0, 0), new(H, -H, 0));
    public static readonly SQuad StairUpperLeft = new(new(-H, H, 0), new(-H, -H, 0), new(-H, -H, H), new(-H, H, H));
    public static readonly SQuad StairLowerLeft = new(new(-H, 0, -H), new(-H, -H, -H), new(-H, -H, 0), new(-H, 0, 0));

    /// <summary>
    /// Both panel quads lie in the plane z = 0 with opposite corner order, one for each side.
    /// </summary>
    public static readonly SQuad PanelFront = new(new(-H, -H, 0), new(-H, H, 0), new(H, H, 0), new(H, -H, 0));
    public static readonly SQuad PanelBack = new(new(H, -H, 0), new(H, H, 0), new(-H, H, 0), new(-H, -H, 0));

    /// <summary>
    /// Two upright diagonal planes cross at the cell's centre, each drawn twice with opposite
    /// corner order to show from both sides.
    /// </summary>
    public static readonly SQuad PlantLeftFront = new(new(H, -H, -H), new(H, H, -H), new(-H, H, H), new(-H, -H, H));
    public static readonly SQuad PlantLeftBack = new(new(-H, -H, H), new(-H, H, H), new(H, H, -H), new(H, -H, -H));
    public static readonly SQuad PlantRightFront = new(new(H, -H, H), new(H, H, H), new(-H, H, -H), new(-H, -H, -H));
    public static readonly SQuad PlantRightBack = new(new(-H, -H, -H), new(-H, H, -H), new(H, H, H), new(H, -H, H));
}
