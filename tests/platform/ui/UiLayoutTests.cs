/*
 * Checks where rectangles, stacks, images and texts end up on screen, and what the interface draws
 * for them. Each test builds elements below one canvas in a window of 1024 by 768, steps the host
 * where a frame is needed, and compares screen areas or the vertices in Drawing.Interface. Y grows
 * upwards, so the top edge lies at 768.
 */
namespace Voxmire.Platform.Tests;

public sealed class UiLayoutTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly UiRoot root;

    public UiLayoutTests()
    {
        host.Display.Resize(1024, 768, false);
        root = UiRoot.Create("Canvas");
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1024, 768, 1f)]
    [InlineData(3584, 1536, 2f)]
    [InlineData(512, 768, 0.5f)]
    public void Anchors_follow_the_window(int width, int height, float scale)
    {
        UiRect corner = root.AddUi("Frame").Fill(10f).AddUi("Corner").Sized(100f, 50f).At(UiAnchor.TopRight, -20f, -30f);
        host.Display.Resize(width, height, false);
        host.Step();

        // The frame's inset adds to the offsets: 10 + 20 + 100 = 130 from the right edge, 10 + 30
        // + 50 = 90 from the top. The scale is the smaller ratio to 1024 by 768: for 3584 by 1536
        // that is 2, not 3.5.
        Assert.Equal(new Rect(width - 130f * scale, height - 90f * scale, 100f * scale, 50f * scale), corner.ScreenArea);
        Assert.Equal(corner.ScreenArea.Max, corner.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_rectangle_follows_its_transform_and_keeps_its_offset_under_a_new_parent()
    {
        UiRect knob = root.AddUi("Knob").Sized(10f).CentredAt(UiAnchor.BottomLeft);
        knob.Transform.Position = new Vector3(200f, 300f, 0f);
        Assert.Equal(new Vector2(200f, 300f), knob.Offset);

        // The offset stays (200, 300) but now counts from the inner corner at (50, 50).
        knob.Transform.AttachTo(root.AddUi("Inner").Fill(50f).Transform, keepWorldPlace: false);
        Assert.Equal(new Vector2(250f, 350f), knob.ScreenArea.Center);
    }

    [Fact]
    public void Moving_the_top_edge_leaves_the_bottom_one()
    {
        UiRect hud = root.AddUi("Hud");
        hud.TopOffset = -68f;
        // The rectangle fills the canvas at first, so its top drops to 768 - 68 = 700 while the
        // bottom stays at 0.
        Assert.Equal(new Rect(0f, 0f, 1024f, 700f), hud.ScreenArea);
    }

    [Fact]
    public void A_stack_closes_the_gap_of_a_hidden_child()
    {
        UiStack stack = root.AddUi<UiStack>("Stack").AlongTop(0f);
        stack.Spacing = 10f;
        UiRect[] rows = [.. Enumerable.Range(0, 3).Select(_ => stack.AddUi("Row").AlongTop(40f))];
        rows[1].Owner.Active = false;
        host.Step();

        // The hidden row takes neither height nor spacing: 40 + 10 + 40 = 90, which puts the last
        // row's lower edge at 768 - 90 = 678.
        Assert.Equal(new Rect(0f, 678f, 1024f, 40f), rows[2].ScreenArea);
        Assert.Equal(90f, stack.Rect.Height);
    }

    [Fact]
    public void Groups_fade_and_disabled_canvases_hide_what_is_below_them()
    {
        UiGroup group = root.AddUi<UiGroup>("Group");
        group.Alpha = 0.5f;
        UiCanvas canvas = group.AddUi<UiCanvas>("Nested");
        canvas.AddUi<UiImage>("Image").BlocksPointer = true;
        host.Step();
        // Half of 255 is 127.5, rounded up.
        Assert.Equal(128, Drawing.Interface.Vertices[0].Color.A);
        Assert.True(Ui.Covers(host.ScreenCenter));

        canvas.Enabled = false;
        host.Step();
        Assert.Equal(0, Drawing.Interface.QuadCount);
        Assert.False(Ui.Covers(host.ScreenCenter));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_when_partly_filled()
    {
        UiImage image = root.AddUi<UiImage>("Bar").Sized(200f, 40f).At(UiAnchor.BottomLeft);
        image.Sprite = new Sprite(new Texture(64, 64)) { Border = new Vector4(16f), PixelsPerUnit = 2f };
        image.FillAmount = 0.5f;
        host.Step();

        // A border of 16 pixels at 2 per unit is 8 units wide. Half of 200 ends at 100, and the
        // right border moves in to 92 rather than being cut off or squeezed.
        Assert.Equal([0f, 8f, 92f, 100f], Drawing.Interface.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [Theory]
    [InlineData("mine and craft", 4.7f, "mine and |craft")]
    [InlineData("one\n\ntwo", 99f, "one||two")]
    [InlineData("000000", 2f, "000|000")]
    [InlineData("没有箭了，是否删除？", 4f, "没有箭|了，是否|删除？")]
    public void Lines_break_between_words_and_never_before_punctuation(string text, float ems, string expected)
    {
        // The width is in ems, and | marks each break. Four Chinese characters fit in 4 ems, but
        // the fifth is a comma that may not open a line, so 了 moves down with it. A word too long
        // for a line is split, as the zeros are.
        var layout = new TextLayout();
        layout.Arrange(Font.Body, text, ems);

        var lines = layout.Lines.ToArray()
            .Select(line => string.Concat(layout.GlyphsOf(line).ToArray().Select(glyph => text[glyph.Character])));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void A_text_fits_a_box_of_its_measured_size_and_shrinks_into_a_smaller_one()
    {
        UiText text = root.AddUi<UiText>("Text");
        (text.Text, text.Wraps) = ("Not enough resources", true);
        Vector2 size = text.MeasuredSize;
        Assert.Equal(size, text.Sized(size.X, size.Y).MeasuredSize);

        text.SmallestSize = 8f;
        // With the smallest size set, the font shrinks until the text fits the narrower box, yet
        // must not shrink much further than needed.
        Assert.InRange(text.Sized(size.X * 0.7f, size.Y).MeasuredSize.X, size.X * 0.6f, size.X * 0.7f);
    }

    [Fact]
    public void The_fonts_cover_accents_Cyrillic_and_Chinese() =>
        Assert.All("řčůŁßéЖ…“”，。！？（）《》没有箭删除隐私", character => Assert.True(Font.Body.Has(character) && Font.Display.Has(character)));

    [Fact]
    public void Glyphs_lie_on_whole_pixels_and_survive_a_full_atlas()
    {
        UiText text = root.AddUi<UiText>("Text");
        text.Text = "Voxmire 新世界";
        int generation = GlyphAtlas.Generation;
        // Grows the text frame by frame until the atlas changes generation. The vertices read
        // below are from that very frame, whose glyphs must already point at their new places.
        for (text.FontSize = 150f; GlyphAtlas.Generation == generation; text.FontSize++)
            host.Step();

        DrawList2D.Vertex[] vertices = Drawing.Interface.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.Equal(Vector2.Round(vertex.Position), vertex.Position));
        Assert.All(vertices.Chunk(4), quad =>
        {
            // Corners 0 and 2 of a quad are opposite. Scaled to texels they must span as many as
            // the quad does pixels, and the glyph's middle row must hold an opaque one.
            Vector2 low = quad[0].Uv * GlyphAtlas.Texture.Size, high = quad[2].Uv * GlyphAtlas.Texture.Size;
            Assert.Equal(quad[2].Position - quad[0].Position, high - low);
            Assert.Contains(GlyphAtlas.Texture.Row((int)(low.Y + high.Y) / 2)[(int)low.X..(int)high.X].ToArray(), pixel => pixel.A == 255);
        });
    }

    [Fact]
    public void A_new_scene_gives_back_the_room_that_the_last_one_grew_the_glyph_atlas_to()
    {
        const int firstSide = 1024;
        UiText text = root.AddUi<UiText>("Text");
        text.Text = "Voxmire 新世界";
        // Stops once the atlas has outgrown its first width. The next scene needs a few glyphs, so
        // the atlas must return to 1024 and still draw the title.
        for (text.FontSize = 150f; GlyphAtlas.Texture.Width == firstSide; text.FontSize++)
            host.Step();

        Stage.Define("Menu", () => UiRoot.Create("Canvas").AddUi<UiText>("Title").Text = "Voxmire");
        Stage.Load("Menu");
        host.Step();

        Assert.Equal(firstSide, GlyphAtlas.Texture.Width);
        Assert.NotEmpty(Drawing.Interface.Vertices.ToArray());
    }
}
