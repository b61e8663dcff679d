/*
 * Turns a sprite into textured quads for the 2D draw list. Draw settles the sprite version, the
 * size and the visible share, then takes one of three paths: a sector for a partial clockwise
 * fill, nine pieces for a sprite with a border, or a single quad. The sector is tested first, so a
 * border has no effect during such a fill. All three paths send their corners through Brush, which
 * applies the transform, pixel snapping and tint.
 */
namespace Voxmire.Platform;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum UiFill
{
    Rightward,
    Upward,
    Clockwise,
}

/// <summary>A sprite stretched over its rectangle. One that has a border keeps its corners and stretches only between them.</summary>
public sealed class UiImage : UiVisual
{
    /// <summary>Shows the image's colour and nothing else.</summary>
    public static readonly Sprite Plain = new(Texture.White);

    /// <summary>Without a sprite nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = Plain;

    /// <summary>Fits the sprite inside the rectangle instead of distorting it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>The share that shows, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    public UiFill FillDirection { get; set; }

    /// <summary>Slides the picture within the rectangle, in texture coordinates; for textures that repeat.</summary>
    public Vector2 TextureOffset { get; set; }

    internal override void Draw(DrawList2D list, in UiPlacement placement)
    {
        if (Sprite is not { } sprite || FillAmount <= 0f || placement.Area is not { Width: > 0f, Height: > 0f } area)
            return;

        // Takes the smallest version still at least as wide as the area on screen. With versions
        // 128, 64 and 32 wide, an area of 20 at scale 2 needs 40 and gets 64. Texture, coordinates
        // and border are read from the chosen one, so this comes first.
        while (sprite.Reduced is { } reduced && reduced.Size.X >= area.Width * UiRoot.Scale)
            sprite = reduced;

        Color tint = Color with { A = Alpha * placement.Alpha };
        var brush = new Brush(list, placement.ToScreen, placement.IsPixelAligned, sprite.Texture, tint);
        // The smaller ratio makes both sides fit: a 64 by 32 sprite in a 100 by 100 area becomes
        // 100 by 50, and the next line centres it at a height of 25.
        Vector2 size = KeepsShape ? sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) : area.Size;
        Vector2 low = area.Min + (area.Size - size) / 2f;
        Vector2 uvLow = sprite.Uv.Min + TextureOffset;
        float amount = MathF.Min(FillAmount, 1f);
        // Scales the quad and its texture coordinates alike, so a partial fill uncovers the
        // picture rather than squeezing it. A full clockwise fill gets (1, 1) and is drawn by the
        // ordinary paths.
        Vector2 share = FillDirection == UiFill.Upward ? new Vector2(1f, amount) : new Vector2(amount, 1f);

        if (FillDirection == UiFill.Clockwise && amount < 1f)
            DrawSector(brush, low + size / 2f, size / 2f, uvLow + sprite.Uv.Size / 2f, sprite.Uv.Size / 2f, amount);
        else if (sprite.Border != Vector4.Zero)
            DrawSliced(brush, sprite, low, size * share);
        else
            brush.Quad(low, low + size * share, uvLow, uvLow + sprite.Uv.Size * share);
    }

    private static void DrawSliced(in Brush brush, Sprite sprite, Vector2 low, Vector2 size)
    {
        // The border holds left, bottom, right and top, in texture pixels.
        Vector2 before = new(sprite.Border.X, sprite.Border.Y), after = new(sprite.Border.Z, sprite.Border.W);

        // In a small rectangle the corners shrink alike in both directions, so that round ones stay round.
        Vector2 room = size / Vector2.Max(before + after, Vector2.One);
        // With borders of 8 on both sides, one pixel per unit and a width of 10, room.X is 10 / 16
        // = 0.625, so each corner is 5 wide and the two just meet. The empty middle pieces are
        // then skipped by Quad.
        float scale = MathF.Min(1f / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        Rect uv = sprite.Uv;
        ReadOnlySpan<Vector2> edges = [low, low + before * scale, low + size - after * scale, low + size];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + before / sprite.Texture.Size, uv.Max - after / sprite.Texture.Size, uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                brush.Quad(Crossing(edges, x, y), Crossing(edges, x + 1, y + 1), Crossing(uvs, x, y), Crossing(uvs, x + 1, y + 1));
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> cuts, int x, int y) => new(cuts[x].X, cuts[y].Y);
    }

    /// <summary>
    /// Draws a fan around the centre, starting at the top. An amount of 0.3 gives pieces ending at
    /// 0.125, 0.25 and 0.3 turns. The square's corners lie at odd eighths, so no piece cuts across
    /// one.
    /// </summary>
    private static void DrawSector(in Brush brush, Vector2 centre, Vector2 reach, Vector2 uvCentre, Vector2 uvReach, float amount)
    {
        const float Eighth = 0.125f;
        DrawList2D.Vertex hub = brush.Corner(centre, uvCentre);
        for (float from = 0f; from < amount; from += Eighth)
        {
            Vector2 first = OnSquare(from), second = OnSquare(MathF.Min(from + Eighth, amount));
            DrawList2D.Vertex start = brush.Corner(centre + first * reach, uvCentre + first * uvReach);
            // The hub is passed twice because Add takes four corners; the quad collapses into a
            // triangle.
            brush.List.Add(brush.Texture, hub, start, brush.Corner(centre + second * reach, uvCentre + second * uvReach), hub);
        }
    }

    private static Vector2 OnSquare(float turns)
    {
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the circle's point out to the square: an eighth of a
        // turn gives (1, 1). Sine and cosine are never both zero, so the divisor is not either.
        return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private readonly record struct Brush(DrawList2D List, Matrix3x2 ToScreen, bool Snaps, Texture Texture, Pixel Tint)
    {
        public DrawList2D.Vertex Corner(Vector2 point, Vector2 uv)
        {
            Vector2 onScreen = Vector2.Transform(point, ToScreen);
            // Rounding comes after the transform, so pieces that share a corner round it to the
            // same pixel and leave no gap.
            return new DrawList2D.Vertex(Snaps ? Vector2.Round(onScreen) : onScreen, uv, Tint);
        }

        public void Quad(Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh)
        {
            if (high.X <= low.X || high.Y <= low.Y)
                return;

            List.Add(
                Texture,
                Corner(low, uvLow),
                Corner(new(low.X, high.Y), new(uvLow.X, uvHigh.Y)),
                Corner(high, uvHigh),
                Corner(new(high.X, low.Y), new(uvHigh.X, uvLow.Y)));
        }
    }
}
