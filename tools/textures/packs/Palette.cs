/*
 * Gives each material a ramp of three colours, so that painting code can ask for a material and a
 * tone instead of a colour. The colours are listed as shadow, middle and highlight, which Ramp.At
 * yields at tones -3, 0 and 3 and blends in between. Entries can be set only while a palette is
 * being created: a pack lists the ones it changes, hands the result to the Pack constructor, and
 * every entry it leaves out keeps the value given here.
 */
namespace Voxmire.Content;

/// <summary>Every material's colours. These are the Normal pack's; the other packs replace what they see differently.</summary>
public sealed record Palette
{
    /// <summary>
    /// Tone 1.5 gives the even mix of the last two colours, and tones beyond 3 stay at the
    /// highlight. A 32-pixel tile rounds its tones, so one ramp shows at most seven colours there.
    /// </summary>
    public Ramp Grass { get; init; } = new(0x2f6a40, 0x629b45, 0xadcb60);
    public Ramp Dirt { get; init; } = new(0x583a32, 0x9a6e4a, 0xd2a670);
    /// <summary>
    /// The ground of all ores: Ore paints its lumps on Rock in this ramp, so a change here alters
    /// how well each mineral stands out.
    /// </summary>
    public Ramp Stone { get; init; } = new(0x484c60, 0x868b96, 0xcbcbc6);
    public Ramp Sand { get; init; } = new(0xb08650, 0xd9c088, 0xf7eabb);
    public Ramp RedSand { get; init; } = new(0x9c5535, 0xd08f55, 0xf2c688);
    public Ramp DarkSand { get; init; } = new(0x5d4638, 0x967754, 0xc9ad7c);
    public Ramp Snow { get; init; } = new(0x93abd2, 0xdae5f2, 0xffffff);
    public Ramp Clay { get; init; } = new(0x6f4c4f, 0xb07f70, 0xe0b9a0);
    public Ramp Bedrock { get; init; } = new(0x0e0c18, 0x2c2a3c, 0x5c5870);
    public Ramp Water { get; init; } = new(0x1d55a6, 0x2f86cc, 0xb4ecf4);
    public Ramp Moss { get; init; } = new(0x2a5236, 0x56853e, 0x9dbb58);
    public Ramp Leaf { get; init; } = new(0x1c4a38, 0x44924a, 0xa5d864);
    public Ramp LightLeaf { get; init; } = new(0x2a5630, 0x6ba53e, 0xcfe374);
    public Ramp DarkLeaf { get; init; } = new(0x153b38, 0x307a54, 0x7cc07a);
    public Ramp Needle { get; init; } = new(0x1a4042, 0x387464, 0x7cb496);
    public Ramp Cactus { get; init; } = new(0x1f5540, 0x46934f, 0xa4d27a);
    public Ramp Straw { get; init; } = new(0x94672c, 0xd8b04e, 0xfaeaa0);
    /// <summary>
    /// Not for bark alone: SavannaPack draws the twigs in its foliage with this ramp, whatever the
    /// tree.
    /// </summary>
    public Ramp Oak { get; init; } = new(0x422c25, 0x82593a, 0xba8e58);
    public Ramp BigOak { get; init; } = new(0x2a1d1f, 0x5c3e32, 0x926c4c);
    public Ramp Birch { get; init; } = new(0x948f90, 0xdcd8ca, 0xfffcf0);
    public Ramp Jungle { get; init; } = new(0x453426, 0x876a3e, 0xbca25e);
    public Ramp Spruce { get; init; } = new(0x352124, 0x704636, 0xa87456);
    public Ramp OakWood { get; init; } = new(0x63402a, 0xb3854f, 0xe6c285);
    public Ramp BigOakWood { get; init; } = new(0x2f1d1c, 0x68452f, 0x9c744a);
    public Ramp BirchWood { get; init; } = new(0x94774f, 0xd9c28f, 0xf8edc4);
    public Ramp JungleWood { get; init; } = new(0x5a2c27, 0xab6a48, 0xdea477);
    public Ramp SpruceWood { get; init; } = new(0x412a24, 0x835b3a, 0xb98f5c);
    public Ramp Timber { get; init; } = new(0x75502f, 0xc89b5e, 0xf3d79a);
    public Ramp RedBrick { get; init; } = new(0x5e2529, 0xab4e3c, 0xdd8c66);
    public Ramp GreyBrick { get; init; } = new(0x33384a, 0x636b7c, 0xa3abb4);
    public Ramp DarkBrick { get; init; } = new(0x201823, 0x4b3a45, 0x80686c);
    public Ramp Mortar { get; init; } = new(0x6e6460, 0xb3a898, 0xe2d9c6);
    public Ramp Coal { get; init; } = new(0x0a0912, 0x23222f, 0x62667e);
    /// <summary>
    /// The body of an iron lump, on which IronOre lays smaller patches of Iron.
    /// </summary>
    public Ramp Rust { get; init; } = new(0x5e2c25, 0xb0603c, 0xe8a678);
    public Ramp Iron { get; init; } = new(0x59627c, 0xb2bccb, 0xfbfdff);
    public Ramp Gold { get; init; } = new(0xa3560f, 0xf3b924, 0xfff7ae);
    public Ramp Diamond { get; init; } = new(0x176a9c, 0x45d3dc, 0xe4fffa);
    public Ramp Ruby { get; init; } = new(0x640d35, 0xd6263f, 0xffa79a);
    public Ramp Flint { get; init; } = new(0x3c3d4c, 0x7a7b84, 0xb9b7b2);
    public Ramp Leather { get; init; } = new(0x47261f, 0x94572f, 0xd6995a);
    public Ramp Linen { get; init; } = new(0xa69c98, 0xe6dfcf, 0xfffdf4);
    public Ramp Cloth { get; init; } = new(0x6b1f2e, 0xbf4638, 0xf08f62);
    public Ramp Dye { get; init; } = new(0x17385a, 0x2a7290, 0x74c4c4);
    public Ramp Meat { get; init; } = new(0x7c2136, 0xd2545c, 0xffb1a0);
    public Ramp Roast { get; init; } = new(0x451f17, 0x974d25, 0xe29a4a);
    public Ramp Flame { get; init; } = new(0xd8420f, 0xffa526, 0xfff8c0);
    public Ramp Glass { get; init; } = new(0x6ea6c8, 0xb8e2ee, 0xffffff);
}
