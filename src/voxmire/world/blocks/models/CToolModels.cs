using static Voxmire.CModelBuilder;
using static Voxmire.CModelTiles;

namespace Voxmire;

/// <summary>
/// The meshes of tools and weapons, skinned from the block atlas. Each stands upright with its grip at the origin, lies in the y-z
/// plane and works towards +z; a sword is a little over a block long.
/// </summary>
public static class CToolModels
{
    public static Mesh Build(EWeaponType pType, EWeaponMaterial pMaterial)
    {
        var tool = new CModelBuilder();
        CPosition2 head = Of(pMaterial);
        return (pType switch
        {
            EWeaponType.Pickaxe => PickAxe(tool, head),
            EWeaponType.Axe => Axe(tool, head),
            EWeaponType.Shovel => Shovel(tool, head),
            EWeaponType.Hammer => Hammer(tool, head),
            EWeaponType.Knife => Knife(tool, head),
            EWeaponType.Bow => Bow(tool, head),
            EWeaponType.Spear => Spear(tool, head),
            EWeaponType.Sword => Sword(tool, head),
            EWeaponType.Arrow => Arrow(tool, head),
            _ => throw new ArgumentOutOfRangeException(nameof(pType), pType, "It has no model."),
        }).Build($"{pMaterial}{pType}");
    }

    private static CModelBuilder Haft(CModelBuilder pTool, float pTop) => pTool
        .Post(Wood, -3, pTop, 0.6f)
        .Post(Leather, -2.2f, 2.2f, 0.75f)
        .Sweep(DarkWood, Level(-3.8f, 0.6f, 0.6f), Level(-3, 0.9f, 0.9f), Level(-2.2f, 0.8f, 0.8f));

    private static CModelBuilder PickAxe(CModelBuilder pTool, CPosition2 pHead) => Haft(pTool, 13.4f)
        .Post(Leather, 9.2f, 10.2f, 0.8f)
        .Sweep(pHead, Upright(-6.5f, 0.7f, 0, 9.6f), Upright(-4, 0.7f, 0.75f, 11), Upright(-1.2f, 1, 1.2f, 11.5f),
            Upright(1.2f, 1, 1.2f, 11.5f), Upright(4.4f, 0.7f, 0.8f, 10.9f), Upright(7.8f, 0, 0, 8.6f));

    private static CModelBuilder Axe(CModelBuilder pTool, CPosition2 pHead) => Haft(pTool, 13)
        .Post(Leather, 7.8f, 8.9f, 0.8f)
        .Sweep(pHead, Upright(-2.4f, 0.7f, 1.1f, 10.5f), Upright(-1, 1, 1.6f, 10.5f), Upright(1.2f, 1, 1.6f, 10.5f),
            Upright(2.6f, 0.7f, 1.7f, 10.3f), Upright(5, 0.45f, 3.4f, 9.7f), Upright(6.3f, 0, 2.7f, 9.8f));

    private static CModelBuilder Shovel(CModelBuilder pTool, CPosition2 pHead) => Haft(pTool, 9)
        .Sweep(pHead, Level(7.4f, 0.75f, 0.75f), Level(9.2f, 0.9f, 0.9f), Level(12.5f, 0.3f, 0.3f))
        .Sweep(pHead, Level(9.2f, 0.4f, 2.9f), Level(13.2f, 0.3f, 2.9f), Level(15.2f, 0.2f, 1.7f), Level(16.2f, 0, 0));

    private static CModelBuilder Hammer(CModelBuilder pTool, CPosition2 pHead) => Haft(pTool, 13)
        .Box(Leather, new(-1.9f, 8.3f, -0.8f), new(1.9f, 12.3f, 0.8f))
        .Sweep(pHead, Upright(-4.4f, 1.5f, 1.6f, 10.3f), Upright(-3.6f, 2.2f, 2.3f, 10.3f), Upright(-1.6f, 1.7f, 1.8f, 10.3f),
            Upright(1.6f, 1.7f, 1.8f, 10.3f), Upright(3.6f, 2.2f, 2.3f, 10.3f), Upright(4.4f, 1.5f, 1.6f, 10.3f));

    private static CModelBuilder Knife(CModelBuilder pTool, CPosition2 pHead) => pTool
        .Sweep(DarkWood, Level(-2.8f, 0.6f, 0.9f, z: 0.3f), Level(-1.6f, 0.55f, 0.7f), Level(1.8f, 0.6f, 0.8f))
        .Box(Leather, new(-0.75f, 1.8f, -1.2f), new(0.75f, 2.5f, 1.6f))
        .Sweep(pHead, Blade(2.5f, 0.4f, 1, 0.2f), Blade(6.5f, 0.4f, 1.4f, 0.4f), Blade(8.6f, 0.3f, 0.9f), Blade(10.4f, 0, 0, -1));

    private static CModelBuilder Sword(CModelBuilder pTool, CPosition2 pHead) => pTool
        .Post(Leather, -2.2f, 2, 0.6f)
        .Sweep(pHead, Level(-4, 0.3f, 0.3f), Level(-3.1f, 0.9f, 1.1f), Level(-2.2f, 0.5f, 0.5f))
        .Sweep(DarkWood, Upright(-3.4f, 0.4f, 0.4f, 3.3f), Upright(-1.4f, 0.8f, 0.6f, 2.5f), Upright(1.4f, 0.8f, 0.6f, 2.5f),
            Upright(3.4f, 0.4f, 0.4f, 3.3f))
        .Sweep(pHead, Blade(3, 0.5f, 1.2f), Blade(6, 0.45f, 1.1f), Blade(12.8f, 0.5f, 1.6f), Blade(16.5f, 0, 0));

    private static CModelBuilder Spear(CModelBuilder pTool, CPosition2 pHead) => pTool
        .Post(Wood, -8, 13, 0.5f)
        .Post(Leather, -2.2f, 2.2f, 0.65f)
        .Sweep(Blanket, Level(10.2f, 1, 1), Level(12, 0.65f, 0.65f))
        .Post(Leather, 12, 13.2f, 0.7f)
        .Sweep(pHead, Blade(13.2f, 0.5f, 0.6f), Blade(15.2f, 0.6f, 1.9f), Blade(20.5f, 0, 0));

    private static CModelBuilder Bow(CModelBuilder pTool, CPosition2 pHead)
    {
        const float STRING_Z = -4f;
        pTool.Sweep(Leather, Level(-1.6f, 0.65f, 0.8f), Level(1.6f, 0.65f, 0.8f)).Post(Linen, -9, 9, 0.12f, z: STRING_Z);
        foreach (float up in (ReadOnlySpan<float>)[-1f, 1f])
        {
            pTool.Sweep(pHead, Level(up * 1.6f, 0.8f, 0.95f), Level(up * 4.2f, 0.75f, 0.7f, z: -0.4f));
            pTool.Sweep(Wood, Level(up * 4.2f, 0.6f, 0.55f, z: -0.4f), Level(up * 6.4f, 0.55f, 0.5f, z: -1.6f),
                Level(up * 8.4f, 0.45f, 0.45f, z: -3.5f));
            pTool.Sweep(pHead, Level(up * 8.2f, 0.6f, 0.7f, z: -3.4f), Level(up * 9.4f, 0.5f, 0.55f, z: STRING_Z),
                Level(up * 11.2f, 0, 0, z: -3.2f));
        }

        return pTool;
    }

    private static CModelBuilder Arrow(CModelBuilder pTool, CPosition2 pHead) => pTool
        .Post(Wood, -6, 4.5f, 0.2f)
        .Sweep(Linen, Level(-6.2f, 0.05f, 1), Level(-4.4f, 0.05f, 1), Level(-3, 0.05f, 0.2f))
        .Sweep(Linen, Level(-6.2f, 1, 0.05f), Level(-4.4f, 1, 0.05f), Level(-3, 0.2f, 0.05f))
        .Sweep(pHead, Blade(4, 0.25f, 0.3f), Blade(4.6f, 0.4f, 1), Blade(7, 0, 0));
}
