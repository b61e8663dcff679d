using Pair = (double A, double B);

namespace Voxmire;

// Marks are flat rectangles on a face of the last solid, placed from that face's centre. Later ones lie over earlier ones.
internal sealed partial class FigurePart
{
    private const float FirstLift = 0.06f;
    private const float LiftPerMark = 0.025f;

    private static readonly Pigment EyeWhite = Pigment.Smooth(0xffffff);

    /// <param name="at">To the right and up.</param>
    public FigurePart Front(Pigment pigment, Pair at, Pair size) => Mark(pigment, Vector3.UnitZ, at, size);

    /// <summary>A mark on the front and its twin on the other side of the middle.</summary>
    public FigurePart Fronts(Pigment pigment, Pair at, Pair size) => Front(pigment, at, size).Front(pigment, (-at.A, at.B), size);

    public FigurePart Back(Pigment pigment, Pair at, Pair size) => Mark(pigment, -Vector3.UnitZ, at, size);

    /// <param name="at">To the right and ahead.</param>
    public FigurePart Top(Pigment pigment, Pair at, Pair size) => Mark(pigment, Vector3.UnitY, at, size);

    public FigurePart Tops(Pigment pigment, Pair at, Pair size) => Top(pigment, at, size).Top(pigment, (-at.A, at.B), size);

    /// <param name="at">Ahead and up.</param>
    public FigurePart Sides(Pigment pigment, Pair at, Pair size) =>
        Mark(pigment, Vector3.UnitX, at, size).Mark(pigment, -Vector3.UnitX, at, size);

    /// <summary>A friendly pair of eyes on the front.</summary>
    public FigurePart Eyes(Pair at, double size) => Fronts(EyeWhite, at, (size, size))
        .Fronts(Pigment.Ink, (at.A - size / 6, at.B - size / 8), (size * 2 / 3, size * 3 / 4))
        .Fronts(EyeWhite, (at.A - size / 4, at.B + size / 12), (size / 5, size / 5));

    /// <summary>The dark, bright eyes of an animal that watches to both sides.</summary>
    public FigurePart SideEyes(Pair at, double size) => Sides(EyeWhite, (at.A - size / 5, at.B), (size, size))
        .Sides(Pigment.Ink, at, (size, size))
        .Sides(EyeWhite, (at.A + size / 6, at.B + size / 5), (size / 3, size / 3));

    private FigurePart Mark(Pigment pigment, Vector3 normal, Pair at, Pair size)
    {
        Vector3 across = normal.X != 0f ? Vector3.UnitZ : Vector3.UnitX;
        Vector3 up = normal.Y != 0f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 center = normal * (half + new Vector3(FirstLift + LiftPerMark * marks++)) + across * (float)at.A + up * (float)at.B;
        Add(Facets, pigment, Around(center, Vector3.Cross(normal, up) * (float)size.A / 2f, up * (float)size.B / 2f));
        return this;
    }
}
