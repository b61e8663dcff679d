using static Voxmire.CItemAtlas;
using static Voxmire.CModelBuilder;

namespace Voxmire;

/// <summary>The meshes of the first-person view, skinned from the item atlas. Each call makes a new one, in stone.</summary>
public static class CHeldModels
{
    private static readonly Matrix4x4 UpToForward = Matrix4x4.CreateRotationX(MathF.PI / 2f);
    private static readonly Matrix4x4 HandSize = Matrix4x4.CreateScale(0.8f);

    public static Mesh Tool(EWeaponType pType) => CToolModels.Add(Builder(), pType, Tiles).Build($"{pType}");

    public static Mesh BowGrip() => CToolModels.BowGrip(Builder(), Tiles).Build("BowGrip");

    /// <summary>With its origin where it bends.</summary>
    public static Mesh BowLimb() => CToolModels.BowLimb(Builder(CToolModels.BowLimbRoot), Tiles).Build("BowLimb");

    /// <summary>One unit along z.</summary>
    public static Mesh BowString() => Builder().Box(Tiles.Linen, new(-0.07f, -0.07f, 0f), new(0.07f, 0.07f, BLOCK)).Build("BowString");

    /// <summary>Pointing along z, with its origin at its tip.</summary>
    public static Mesh Arrow() =>
        CToolModels.Add(Builder(Vector3.Forward * CToolModels.ARROW_REACH, UpToForward), EWeaponType.Arrow, Tiles).Build("Arrow");

    /// <summary>A right hand closed round an upright grip.</summary>
    public static Mesh Fist()
    {
        CModelBuilder fist = Builder(default, HandSize)
            .Sweep(Flesh, Level(-2.2f, 1.3f, 1.6f, 0.7f, -0.7f), Level(-1.6f, 1.65f, 2f, 0.6f, -0.7f), Level(1.5f, 1.65f, 2f, 0.6f, -0.7f),
                Level(2f, 1.3f, 1.6f, 0.8f, -0.6f))
            .Box(FleshShaded, new(-1.45f, -2f, -0.9f), new(1.6f, 1.9f, 1.45f))
            .Sweep(Flesh, Upright(-2.4f, 0.5f, 0.7f, 1.2f, x: -0.6f), Upright(-1.4f, 0.7f, 0.7f, 1.8f, x: -1.4f),
                Upright(0.3f, 0.55f, 0.55f, 1.9f, x: -1.65f), Upright(0.7f, 0.35f, 0.35f, 1.85f, x: -1.6f));
        for (int finger = 0; finger < 4; finger++)
        {
            float top = 2.1f - finger * 1.08f;
            float shorter = finger * 0.08f;
            fist.Box(Flesh, new(-1.85f + shorter, top - 0.94f, -0.5f + shorter), new(2f, top, 1.85f - shorter));
        }

        return fist.Build("Fist");
    }

    /// <summary>From the wrist back along -z, long enough never to show its end.</summary>
    public static Mesh Forearm() => Builder(default, UpToForward * HandSize)
        .Sweep(Flesh, Round(-4.6f, 1.75f), Round(-2f, 1.5f), Round(0f, 1.4f))
        .Sweep(Tiles.Leather, Round(-6.4f, 2.25f), Round(-4.4f, 2.1f), Round(-4.1f, 1.8f))
        .Sweep(Sleeve, Round(-30f, 3f), Round(-9f, 2.6f), Round(-6.4f, 2.05f))
        .Build("Forearm");

    private static CModelBuilder Builder(Vector3 pOrigin = default, Matrix4x4? pPlacement = null) =>
        new(pOrigin) { tileSize = TILE_SIZE, placement = pPlacement ?? Matrix4x4.Identity };
}
