/*
 * Turns an item type into a small picture by stacking coloured shapes on an empty tile and
 * outlining the result. Draw sends some types straight to a painter of their own; the rest go by
 * name through Equipment, which splits off a material and hands its ramp to the painter for the
 * kind. A type that neither step knows gives null. Later layers cover earlier ones, so the order
 * of the chained calls is part of each picture.
 */
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

/// <summary>Draws the things that are carried rather than built with: food, ingots, armour, tools and weapons.</summary>
public sealed partial class ItemSprites(Pack pack)
{
    private const float Gloss = 1.9f;

    private readonly Palette colours = pack.Colours;

    /// <summary>The item's outlined picture, or null for a block.</summary>
    public Canvas? Draw(EBlockType type) => (type switch
    {
        EBlockType.Meat => Chop(),
        EBlockType.RoastedMeat => Roast(),
        EBlockType.Seed => Seeds(),
        EBlockType.Plant => Radish(),
        EBlockType.Egg => Egg(),
        EBlockType.BowlEmpty => Bowl(),
        EBlockType.BowlMushroom => Stew(),
        EBlockType.PureCoal => Coal(),
        EBlockType.PureIron => Ingot(colours.Iron),
        EBlockType.PureGold => Ingot(colours.Gold),
        EBlockType.PureDiamond => Brilliant(),
        EBlockType.PureRuby => Ruby(),
        EBlockType.Hat => Hat(),
        _ => Equipment(type.ToString()),
    })?.ToOutlined();

    /// <summary>Equipment is named by material, then kind; armour without a material is leather.</summary>
    private Tile? Equipment(string name)
    {
        (string Prefix, Ramp Ramp)[] materials =
            [("Stone", colours.Flint), ("Iron", colours.Iron), ("Gold", colours.Gold), ("Dia", colours.Diamond), ("", colours.Leather)];
        // The empty prefix fits any name, so First always finds an entry. It must stay last:
        // placed earlier, it would claim "IronAxe" for leather and leave a kind that no case below
        // matches.
        var (prefix, material) = materials.First(entry => name.StartsWith(entry.Prefix, StringComparison.Ordinal));
        // What follows the prefix is the kind: "StoneAxe" leaves "Axe", drawn in flint, while
        // "Vest" loses nothing and is drawn in leather. The match is exact, including case.
        return name[prefix.Length..] switch
        {
            "Hammer" => Hammer(material),
            "PickAxe" => PickAxe(material),
            "Shovel" => Shovel(material),
            "Axe" => Axe(material),
            "Bow" => Bow(material),
            "Knife" => Knife(material),
            "Spear" => Spear(material),
            "Sword" => Sword(material),
            "Arrow" => Arrow(material),
            "Helmet" => Helmet(material),
            "Vest" => Vest(material),
            "Pants" => Pants(material),
            "Boots" => Boots(material),
            _ => null,
        };
    }

    private Tile Blank() => new(pack.TileSize) { Gloss = Gloss };

    private Tile Chop()
    {
        Shape cut = Oval(13, 13, 10, 8) | Oval(20, 17, 9, 7);
        // The copy moved down by 3 goes first, so only its lower edge shows, as the thickness of
        // the slice. The meat ovals are smaller and sit half a unit lower than the cut, which
        // leaves a pale rim 1.9 units wide above the left one and 0.9 below it.
        return Blank().Paint(cut.Moved(0, 3), colours.Meat, -2f).Solid(cut, colours.Linen)
            .Solid(Oval(13, 13.5f, 8.4f, 6.6f) | Oval(20, 17.5f, 7.6f, 5.8f), colours.Meat, 0f, 2f)
            .Paint(Stroke(1f, 15, 14, 20, 16, 23, 20) | Stroke(1f, 20, 16, 24, 15) | Stroke(1f, 14, 16, 15, 19), colours.Meat, 2.4f)
            .Paint(Disc(11.5f, 12.5f, 2.8f), colours.Linen, 1f).Paint(Disc(11.5f, 12.5f, 1.1f), colours.Meat, -1f);
    }

    /// <summary>
    /// Bone and meat are built upright around x = 0 and then placed by Slanted, so both need that
    /// call to stay joined. The strokes already use tile coordinates.
    /// </summary>
    private Tile Roast() => Blank()
        .Solid((Box(-1.8f, 0, 3.6f, 14) | Disc(2.2f, 14.5f, 2.6f).Mirrored(0)).Slanted(), colours.Linen)
        .Solid((Oval(0, -5, 8.6f, 10) | Polygon(-7, 0, 7, 0, 2.6f, 8, -2.6f, 8)).Slanted(), colours.Roast, 0f, 4f)
        .Paint(Stroke(1.2f, 16, 11, 20, 15) | Stroke(1.2f, 19, 9, 23, 13) | Stroke(1.2f, 14, 14, 17, 17), colours.Roast, -2f)
        .Paint(Stroke(1.2f, 14, 9, 17, 6), colours.Roast, 3f);

    private Tile Seeds() => Blank()
        .Solid(Leaf(6, 17, 8, -13, 6.4f), colours.Straw, 0.3f, 2f)
        .Solid(Leaf(17, 9, 12, 10, 6.4f), colours.Straw, 0f, 2f)
        .Solid(Leaf(7, 26, 16, -3, 6.4f), colours.Straw, -0.3f, 2f)
        .Paint(Stroke(1f, 9, 13, 11, 9) | Stroke(1f, 21, 12, 25, 16) | Stroke(1f, 12, 25, 18, 24), colours.Straw, -2f);

    private Tile Radish() => Blank()
        .Solid(Leaf(16, 16, 2, -15, 6) | Leaf(16, 16, 15, -2, 6), colours.Leaf, 0.4f)
        .Raised(Leaf(16, 16, 12, -12, 7), colours.LightLeaf, 0.3f)
        .Raised((Disc(0, 5, 7) | Polygon(-5, 9, 5, 9, 0, 19)).Slanted(), colours.Meat, 0f, 3f)
        .Stain(Box(-9, 10, 18, 12).Slanted(), colours.Linen);

    /// <summary>
    /// As &amp; binds before |, the top half of a tall oval joins a whole shorter one. Both are 9
    /// wide to each side at y = 18, so the outline has no step there.
    /// </summary>
    private Tile Egg() => Blank()
        .Solid(Oval(16, 18, 9, 14) & Box(0, 0, 32, 18) | Oval(16, 18, 9, 10), colours.BirchWood, 1.2f, 5f)
        .Paint(Oval(12.5f, 11, 1.4f, 2.4f), colours.Linen, 3f)
        .Shade(Box(19, 13, 1, 1) | Box(14, 20, 2, 1) | Box(19, 19, 1, 1) | Box(11, 17, 1, 1) | Box(17, 23, 1, 1), -2.5f);

    /// <summary>
    /// Body, rim and hollow share the centre (16, 14), so the flat cut of the half oval hides under
    /// the rim.
    /// </summary>
    private Tile Bowl() => Blank()
        .Solid(Box(11, 24, 10, 3), colours.OakWood, -1.5f)
        .Solid(Oval(16, 14, 13, 11.4f) & Box(0, 14, 32, 18), colours.OakWood, -0.3f, 3f)
        .Paint(Oval(16, 14, 13, 5), colours.OakWood, 1.6f)
        .Paint(Oval(16, 14, 11, 3.6f), colours.OakWood, (x, _) => x < 15f ? -2.6f : -1.6f);

    private Tile Stew() => Bowl().Paint(Oval(16, 14.5f, 11, 3.4f), colours.Flame, -0.6f)
        .Solid(Oval(12, 14, 3.6f, 3.6f) & Box(0, 0, 32, 15), colours.Leather)
        .Solid(Oval(21, 15, 3, 3) & Box(0, 0, 32, 16), colours.Ruby)
        .Paint(Box(16, 15, 2, 1) | Box(7, 14, 1, 1), colours.Leaf, 1f)
        .Paint(Stroke(1.2f, 12, 7, 13, 5, 12, 3) | Stroke(1.2f, 19, 7, 20, 5, 19, 3), colours.Linen, 2f);

    private Tile Coal() => Blank()
        .Solid(Polygon(4, 18, 8, 8, 18, 4, 27, 11, 28, 21, 20, 28, 9, 26), colours.Coal, 0f, 2f)
        .Solid(Polygon(8, 9, 18, 5, 22, 12, 15, 17, 7, 16), colours.Coal, 1.5f)
        .Paint(Polygon(16, 18, 23, 13, 27, 20, 20, 27), colours.Coal, -1f)
        .Paint(Stroke(1f, 11, 10, 15, 8), colours.Iron, -1f);

    /// <summary>
    /// The three faces share corner points such as (11, 18), so no gap opens between them; move one
    /// corner and its neighbours must follow.
    /// </summary>
    private Tile Ingot(Ramp metal) => Blank()
        .Paint(Polygon(4, 14, 11, 18, 11, 26, 2, 21), metal, 0f)
        .Paint(Polygon(11, 18, 28, 10, 30, 17, 11, 26), metal, -1.6f)
        .Paint(Polygon(4, 14, 21, 6, 28, 10, 11, 18), metal, 1.2f)
        .Paint(Stroke(1f, 5, 14.5f, 11, 17.5f, 27, 10.5f), metal, 3f)
        .Paint(Diamond(16, 12, 4, 2), metal, -0.6f);

    private Tile Brilliant() => Blank()
        .Paint(Polygon(9, 6, 23, 6, 29, 13, 16, 28, 3, 13), colours.Diamond, (x, y) => (y < 13f ? 1f : -0.6f) + (x < 16f ? 0.8f : -1f))
        .Paint(Polygon(10, 13, 22, 13, 16, 28), colours.Diamond, 1f)
        .Paint(Polygon(13, 6, 19, 6, 22, 13, 10, 13), colours.Diamond, 2.4f)
        .Paint(Box(4, 12, 12, 1), colours.Diamond, 3f);

    /// <summary>
    /// Each box loses its corners to a diamond and becomes an octagon: the outer box's corner lies
    /// 9 + 12 = 21 units out, beyond the diamond's 16.
    /// </summary>
    private Tile Ruby() => Blank()
        .Solid(Box(7, 4, 18, 24) & Diamond(16, 16, 16, 16), colours.Ruby, -0.5f, 4f)
        .Solid(Box(11, 9, 10, 14) & Diamond(16, 16, 10, 10), colours.Ruby, 0.6f)
        .Paint(Stroke(1.2f, 13, 15, 17, 11), colours.Ruby, 3f);
}
