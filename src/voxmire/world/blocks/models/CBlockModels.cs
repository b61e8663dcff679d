namespace Voxmire;

/// <summary>The block models by the names that the block table uses.</summary>
public static class CBlockModels
{
    private static readonly Dictionary<string, CBlockModelComponent?> loaded = [];

    /// <summary>The one shared form of a model, which belongs to no scene and is only read; null for an unknown name.</summary>
    public static CBlockModelComponent? Find(string pName)
    {
        if (!loaded.TryGetValue(pName, out CBlockModelComponent? model))
            loaded.Add(pName, model = Build(pName));
        return model;
    }

    private static CBlockModelComponent? Build(string pName) => pName switch
    {
        "Door" => new CBlockModelDoor { meshHolders = [CFurnitureModels.Door()], pivot = CFurnitureModels.DoorHinge },
        "Bed" => Model(CFurnitureModels.Bed()),
        "Table" => Model(CFurnitureModels.Table()),
        "Flag" => Model(CFurnitureModels.FlagBanner(), CFurnitureModels.FlagPole()),
        "Torch" => Model(CFurnitureModels.Torch()),
        "Spikes" => Model(CFurnitureModels.Spikes()),
        "Fence01a" => Model(CFurnitureModels.Fence()),
        "Fence01b" => Model(CFurnitureModels.Fence(0)),
        "Fence01c" => Model(CFurnitureModels.Fence(0, 180)),
        "Fence01d" => Model(CFurnitureModels.Fence(0, 180, 270)),
        "Fence01e" => Model(CFurnitureModels.Fence(0, 90, 180, 270)),
        "Fence01f" => Model(CFurnitureModels.Fence(0, 270)),
        "Hammer" => Tool(EWeaponType.Hammer),
        "PickAxe" => Tool(EWeaponType.Pickaxe),
        "Shovel" => Tool(EWeaponType.Shovel),
        "Axe" => Tool(EWeaponType.Axe),
        "Bow" => Tool(EWeaponType.Bow),
        "Knife" => Tool(EWeaponType.Knife),
        "Spear" => Tool(EWeaponType.Spear),
        "Sword" => Tool(EWeaponType.Sword),
        _ => null,
    };

    private static CBlockModelComponent Model(params Mesh[] pMeshes) => new() { meshHolders = pMeshes };

    // The four materials of a tool share one model in the world, stuck upright in the floor of its cell.
    private static CBlockModelComponent Tool(EWeaponType pType)
    {
        Mesh mesh = CToolModels.Build(pType, EWeaponMaterial.Iron);
        return new CBlockModelComponent { meshHolders = [mesh], posOffset = [new Vector3(0f, -CBlockShapes.H - mesh.Min.Y, 0f)] };
    }
}
