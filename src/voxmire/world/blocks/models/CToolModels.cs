/*
 * Builds tool and weapon meshes from overlapping convex solids. Build makes a fresh builder, takes
 * the tiles for the material and hands both to Add, which picks the recipe for the type; the
 * recipe appends solids to that one builder and returns it for the next call. Haft and Lashed hold
 * what several recipes share, and BowGrip and BowLimb can also be called alone. Solids are never
 * cut to fit: where two overlap, the one that reaches further out is seen, so small differences in
 * half-widths decide which tile shows.
 */
using static Voxmire.CModelBuilder;

namespace Voxmire;

/// <summary>
/// The meshes of tools and weapons. Each stands upright with its grip at the origin, lies in the y-z plane and works towards +z;
/// a sword is a little over a block long.
/// </summary>
public static class CToolModels
{
    /// <summary>Half an arrow's length, in sixteenths; its middle is at the origin.</summary>
    public const float ARROW_REACH = 8f;

    /// <summary>Where the bow's upper limb bends, in sixteenths from the grip.</summary>
    public static readonly Vector3 BowLimbRoot = new(0f, 3.4f, 0f);

    /// <summary>Where the string is tied to it.</summary>
    public static readonly Vector3 BowLimbTip = new(0f, 9.4f, -3.8f);

    /// <summary>A tool skinned from the block atlas.</summary>
    public static Mesh Build(EWeaponType pType, EWeaponMaterial pMaterial) =>
        Add(new CModelBuilder(), pType, SToolTiles.InBlockAtlas(pMaterial)).Build($"{pMaterial}{pType}");

    /// <summary>
    /// Appends to the builder it is given and returns that same one, so the caller's placement,
    /// tile size and earlier solids stay in force. A type without a case throws before anything is
    /// added.
    /// </summary>
    public static CModelBuilder Add(CModelBuilder pTool, EWeaponType pType, SToolTiles pTiles) => pType switch
    {
        EWeaponType.Pickaxe => PickAxe(pTool, pTiles),
        EWeaponType.Axe => Axe(pTool, pTiles),
        EWeaponType.Shovel => Shovel(pTool, pTiles),
        EWeaponType.Hammer => Hammer(pTool, pTiles),
        EWeaponType.Knife => Knife(pTool, pTiles),
        EWeaponType.Bow => Bow(pTool, pTiles),
        EWeaponType.Spear => Spear(pTool, pTiles),
        EWeaponType.Sword => Sword(pTool, pTiles),
        EWeaponType.Arrow => Arrow(pTool, pTiles),
        _ => throw new ArgumentOutOfRangeException(nameof(pType), pType, "It has no model."),
    };

    /// <summary>
    /// The second head piece lists its sections from the top down, which is harmless because the
    /// builder turns every face outwards. Its ends at 4.2 and -4.2 overlap the limbs, which start
    /// at 3.4, and so cover the joints.
    /// </summary>
    public static CModelBuilder BowGrip(CModelBuilder pTool, SToolTiles pTiles) => pTool
        .Sweep(pTiles.Leather, Round(-2.4f, 0.55f), Round(2.4f, 0.55f))
        .Sweep(pTiles.Head, Level(2.4f, 0.75f, 0.9f), Level(3f, 0.9f, 1.15f), Level(4.2f, 0.8f, 0.7f, z: -0.2f))
        .Sweep(pTiles.Head, Level(-2.4f, 0.75f, 0.9f), Level(-3f, 0.9f, 1.15f), Level(-4.2f, 0.8f, 0.7f, z: -0.2f));

    /// <summary>The upper limb; the lower one is the same, turned over.</summary>
    public static CModelBuilder BowLimb(CModelBuilder pTool, SToolTiles pTiles) => pTool
        .Sweep(pTiles.Wood, Level(3.4f, 0.65f, 0.5f), Level(5.4f, 0.7f, 0.45f, z: -0.6f), Level(7.2f, 0.6f, 0.45f, z: -1.9f),
            Level(8.6f, 0.45f, 0.45f, z: -3.3f))
        .Sweep(pTiles.Cloth, Level(5.1f, 0.8f, 0.58f, z: -0.5f), Level(5.8f, 0.8f, 0.58f, z: -0.85f))
        .Sweep(pTiles.Head, Level(8.3f, 0.6f, 0.7f, z: -3.1f), Level(BowLimbTip.Y, 0.5f, 0.55f, z: BowLimbTip.Z))
        .Sweep(pTiles.Edge, Level(BowLimbTip.Y, 0.5f, 0.55f, z: BowLimbTip.Z), Level(11.2f, 0, 0, z: -3f));

    /// <summary>
    /// The wood keeps its full width up to 0.3 below pTop, then narrows: 13.6 gives a shoulder at
    /// 13.3. The leather's half-width of 0.8 must stay above the wood's 0.68, or the wrapping sinks
    /// out of sight.
    /// </summary>
    private static CModelBuilder Haft(CModelBuilder pTool, SToolTiles pTiles, float pTop) => pTool
        .Sweep(pTiles.Wood, Round(-3, 0.68f), Round(pTop - 0.3f, 0.68f), Round(pTop, 0.45f))
        .Sweep(pTiles.Leather, Round(-3, 0.8f), Round(3.2f, 0.8f), Round(3.4f, 0.95f), Round(3.9f, 0.95f), Round(4.1f, 0.7f))
        .Sweep(pTiles.DarkWood, Round(-4.4f, 0.6f), Round(-3.8f, 1.05f), Round(-3, 0.9f));

    /// <summary>Two turns of thong under a head.</summary>
    private static CModelBuilder Lashed(this CModelBuilder pTool, SToolTiles pTiles, float y) => pTool
        .Sweep(pTiles.Leather, Round(y - 0.55f, 0.9f), Round(y, 0.9f))
        .Sweep(pTiles.Leather, Round(y - 1.3f, 0.85f), Round(y - 0.8f, 0.85f));

    /// <summary>
    /// The edges begin with the same section that ends the head, at z 5.6 and -4.8; change both
    /// together or a step appears. The front shrinks to a point, the back only to an edge across x.
    /// </summary>
    private static CModelBuilder PickAxe(CModelBuilder pTool, SToolTiles pTiles) => Haft(pTool, pTiles, 13.6f)
        .Lashed(pTiles, 10f)
        .Box(pTiles.Head, new(-1.1f, 10f, -1.2f), new(1.1f, 12.9f, 1.2f))
        .Sweep(pTiles.Head, Upright(-4.8f, 0.7f, 0.6f, 10.7f), Upright(-2.8f, 0.75f, 0.9f, 11.3f), Upright(0, 0.85f, 1.05f, 11.5f),
            Upright(3f, 0.75f, 0.9f, 11.3f), Upright(5.6f, 0.5f, 0.62f, 10.3f))
        .Sweep(pTiles.Edge, Upright(5.6f, 0.5f, 0.62f, 10.3f), Upright(8f, 0, 0, 8.4f))
        .Sweep(pTiles.Edge, Upright(-6.5f, 0.8f, 0, 9.6f), Upright(-4.8f, 0.7f, 0.6f, 10.7f));

    /// <summary>
    /// The lashing's top at 8.9 is the underside of the head's middle, 10.5 - 1.6. The bit ends in
    /// a line from y 7.8 to 11.8, as its last half-width in x is 0.
    /// </summary>
    private static CModelBuilder Axe(CModelBuilder pTool, SToolTiles pTiles) => Haft(pTool, pTiles, 13.1f)
        .Lashed(pTiles, 8.9f)
        .Sweep(pTiles.Head, Upright(-2.4f, 0.7f, 1.1f, 10.5f), Upright(-1, 1, 1.6f, 10.5f), Upright(1.2f, 1, 1.6f, 10.5f),
            Upright(2.6f, 0.7f, 1.7f, 10.3f), Upright(5, 0.45f, 3.4f, 9.7f))
        .Sweep(pTiles.Edge, Upright(5, 0.45f, 3.4f, 9.7f), Upright(5.7f, 0.28f, 3.3f, 9.7f), Upright(6.6f, 0, 2f, 9.8f));

    /// <summary>
    /// The haft stops at 9, inside a socket that runs from 7.4 to 13 and thins from 0.95 to 0.3, so
    /// that it sinks into the flat of the blade.
    /// </summary>
    private static CModelBuilder Shovel(CModelBuilder pTool, SToolTiles pTiles) => Haft(pTool, pTiles, 9)
        .Sweep(pTiles.Head, Round(7.4f, 0.8f), Round(9.2f, 0.95f), Round(13f, 0.3f))
        .Sweep(pTiles.Edge, Level(8.9f, 0.55f, 2.8f), Level(9.4f, 0.55f, 2.95f))
        .Sweep(pTiles.Head, Level(9.4f, 0.4f, 2.9f), Level(13.2f, 0.3f, 2.9f), Level(14.8f, 0.22f, 2.05f))
        .Sweep(pTiles.Edge, Level(14.8f, 0.22f, 2.05f), Level(15.6f, 0.15f, 1.2f), Level(16.2f, 0, 0));

    /// <summary>
    /// The leather strap shows because it stands 0.2 outside the head's waist: 1.9 against 1.7 in
    /// x, and 8.3 to 12.3 against 8.5 to 12.1 in y.
    /// </summary>
    private static CModelBuilder Hammer(CModelBuilder pTool, SToolTiles pTiles) => Haft(pTool, pTiles, 13.1f)
        .Lashed(pTiles, 8.3f)
        .Box(pTiles.Leather, new(-1.9f, 8.3f, -0.8f), new(1.9f, 12.3f, 0.8f))
        .Sweep(pTiles.Head, Upright(-3.6f, 2.2f, 2.3f, 10.3f), Upright(-1.6f, 1.7f, 1.8f, 10.3f), Upright(1.6f, 1.7f, 1.8f, 10.3f),
            Upright(3.6f, 2.2f, 2.3f, 10.3f))
        .Sweep(pTiles.Edge, Upright(-4.4f, 1.6f, 1.7f, 10.3f), Upright(-3.6f, 2.2f, 2.3f, 10.3f))
        .Sweep(pTiles.Edge, Upright(3.6f, 2.2f, 2.3f, 10.3f), Upright(4.4f, 1.6f, 1.7f, 10.3f));

    /// <summary>
    /// Two blades overlap, and the offsets in z give one cutting side. At the guard the edge spans
    /// z -0.7 to 1.5 and the head -0.8 to 0.5, so the bright part shows in front. Both end at the
    /// same point.
    /// </summary>
    private static CModelBuilder Knife(CModelBuilder pTool, SToolTiles pTiles) => pTool
        .Sweep(pTiles.DarkWood, Level(-3.4f, 0.6f, 0.9f, z: 0.3f), Level(-2f, 0.55f, 0.7f), Level(2.6f, 0.6f, 0.8f))
        .Box(pTiles.Leather, new(-0.75f, 2.6f, -1.2f), new(0.75f, 3.3f, 1.8f))
        .Sweep(pTiles.Edge, Blade(3.3f, 0.25f, 1.1f, 0.4f), Blade(7.2f, 0.25f, 1.4f, 0.6f), Blade(9.4f, 0.2f, 0.9f, 0.1f),
            Blade(11.2f, 0, 0, -1))
        .Sweep(pTiles.Head, Level(3.3f, 0.3f, 0.65f, z: -0.15f), Level(7.2f, 0.3f, 0.8f), Level(9.4f, 0.24f, 0.5f, z: -0.35f),
            Level(11.2f, 0, 0, z: -1));

    /// <summary>
    /// The head is a thicker, narrower core inside the edge: 0.6 by 0.95 against 0.35 by 1.3 at the
    /// guard. The edge therefore shows on both sides, and alone for the last 0.8 of the tip.
    /// </summary>
    private static CModelBuilder Sword(CModelBuilder pTool, SToolTiles pTiles) => pTool
        .Sweep(pTiles.Leather, Round(-2.6f, 0.65f), Round(2.6f, 0.65f))
        .Sweep(pTiles.Head, Round(-4.4f, 0.4f), Round(-3.5f, 1.1f), Round(-2.6f, 0.6f))
        .Sweep(pTiles.DarkWood, Upright(-3.4f, 0.4f, 0.4f, 3.9f), Upright(-1.4f, 0.8f, 0.6f, 3.1f), Upright(1.4f, 0.8f, 0.6f, 3.1f),
            Upright(3.4f, 0.4f, 0.4f, 3.9f))
        .Sweep(pTiles.Cloth, Blade(2.4f, 0, 0), Blade(3.2f, 1.15f, 0.8f), Blade(4.2f, 0, 0))
        .Sweep(pTiles.Edge, Blade(3.6f, 0.35f, 1.3f), Blade(6.5f, 0.3f, 1.2f), Blade(13.6f, 0.35f, 1.7f), Blade(17.4f, 0, 0))
        .Sweep(pTiles.Head, Blade(3.6f, 0.6f, 0.95f), Blade(6.5f, 0.55f, 0.85f), Blade(13.5f, 0.6f, 1.25f), Blade(16.6f, 0, 0));

    /// <summary>
    /// The lashing fills 11.9 to 13.2, from the top of the cloth to the foot of the blade, and
    /// hides the shaft's end at 13.
    /// </summary>
    private static CModelBuilder Spear(CModelBuilder pTool, SToolTiles pTiles) => pTool
        .Sweep(pTiles.Wood, Round(-8, 0.55f), Round(13, 0.55f))
        .Sweep(pTiles.Leather, Round(-3.4f, 0.7f), Round(3.4f, 0.7f))
        .Sweep(pTiles.Cloth, Round(10.2f, 1.1f), Round(11.9f, 0.65f))
        .Lashed(pTiles, 13.2f)
        .Sweep(pTiles.Edge, Blade(13.2f, 0.4f, 0.6f), Blade(15.2f, 0.4f, 2.1f), Blade(20.8f, 0, 0))
        .Sweep(pTiles.Head, Blade(13.2f, 0.6f, 0.55f), Blade(15.2f, 0.75f, 1.5f), Blade(19.8f, 0, 0));

    private static CModelBuilder Bow(CModelBuilder pTool, SToolTiles pTiles)
    {
        // The result can be dropped, as each call returns pTool itself. Grip and string are added
        // before the turn; the string already runs from tip to tip.
        BowLimb(BowGrip(pTool, pTiles), pTiles).Post(pTiles.Linen, -BowLimbTip.Y, BowLimbTip.Y, 0.12f, z: BowLimbTip.Z);
        // A half turn about z takes (x, y, z) to (-x, -y, z), so the tip lands at (0, -9.4, -3.8),
        // on the string's lower end. It stands on the left of the product to act before the
        // caller's placement.
        pTool.placement = Matrix4x4.CreateRotationZ(MathF.PI) * pTool.placement;
        // The placement stays turned afterwards, so whoever adds more to this builder must set it
        // again.
        return BowLimb(pTool, pTiles);
    }

    /// <summary>
    /// Points along +y. The two vanes are thin plates crossed at right angles, and both narrow to
    /// the shaft's half-width of 0.18 at -4.6. The shaft ends at 5.5, inside the head that starts
    /// at 5.
    /// </summary>
    private static CModelBuilder Arrow(CModelBuilder pTool, SToolTiles pTiles) => pTool
        .Post(pTiles.Wood, -ARROW_REACH, 5.5f, 0.18f)
        .Sweep(pTiles.Linen, Level(-7.6f, 0.04f, 0.9f), Level(-6f, 0.04f, 0.9f), Level(-4.6f, 0.04f, 0.18f))
        .Sweep(pTiles.Cloth, Level(-7.6f, 0.9f, 0.04f), Level(-6f, 0.9f, 0.04f), Level(-4.6f, 0.18f, 0.04f))
        .Sweep(pTiles.Head, Level(2f, 0.26f, 0.26f), Level(2.6f, 0.26f, 0.26f))
        .Sweep(pTiles.Head, Blade(5, 0.25f, 0.3f), Blade(5.6f, 0.5f, 1), Blade(ARROW_REACH, 0, 0));
}
