using static Voxmire.EBlockType;

namespace Voxmire;

/// <summary>What the furnace makes of each ore, and how much energy each fuel gives.</summary>
public static class CConfigMelting
{
    /// <summary>The energy of one piece of each fuel.</summary>
    public static readonly OrderedDictionary<EBlockType, int> meltingEnergy = new() { [PlankWood] = 1, [PureCoal] = 5 };

    // These three are keyed by the product and hold the figures for one piece of it.
    public static readonly OrderedDictionary<EBlockType, SProduct> meltingCombosProduct = [];
    public static readonly Dictionary<EBlockType, SResource> meltingCombosResource = [];
    public static readonly Dictionary<EBlockType, int> meltingCombosEnergy = [];

    static CConfigMelting()
    {
        Add(PureRuby, Ruby, pSeconds: 15f, pEnergy: 1);
        Add(PureCoal, Coal, pSeconds: 5f, pEnergy: 1);
        Add(PureGold, Gold, pSeconds: 10f, pEnergy: 1);
        Add(PureIron, Iron, pSeconds: 5f, pEnergy: 1);
        Add(PureDiamond, Diamond, pSeconds: 15f, pEnergy: 1);
    }

    public static List<EBlockType> GetAllItems() => [.. meltingCombosProduct.Keys];

    public static List<EBlockType> GetAllEnergies() => [.. meltingEnergy.Keys];

    public static bool CheckMeltingItemTab(EBlockType pType, EMeltingTab pTab) => pTab switch
    {
        EMeltingTab.Resource => meltingCombosProduct.ContainsKey(pType),
        EMeltingTab.Energy => meltingEnergy.ContainsKey(pType),
        _ => false,
    };

    private static void Add(EBlockType pProduct, EBlockType pOre, float pSeconds, int pEnergy)
    {
        meltingCombosProduct.Add(pProduct, new SProduct(new SResource(pProduct, 1), pSeconds));
        meltingCombosResource.Add(pProduct, new SResource(pOre, 1));
        meltingCombosEnergy.Add(pProduct, pEnergy);
    }
}
