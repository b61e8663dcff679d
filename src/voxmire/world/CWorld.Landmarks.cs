namespace Voxmire;

// Blocks that are more than cells: beds, flags, doors and chests, each known by its main cell.
public sealed partial class CWorld
{
    private const float TOOLTIP_TIME = 2f;
    private const int RESPAWN_SEARCH_RANGE = 2;

    /// <summary>Whether each door is open; one without an entry is closed.</summary>
    public Dictionary<CPosition3, bool> doorStateMap { get; private set; } = [];

    /// <summary>In placing order. The last is where the player respawns.</summary>
    public List<CPosition3> bedPositions { get; private set; } = [];

    /// <summary>In placing order. The compass shows the last.</summary>
    public List<CPosition3> flagPositions { get; private set; } = [];

    public Dictionary<CPosition3, CObjectChest> chestMap { get; private set; } = [];

    /// <summary>The chest that was last opened or removed.</summary>
    public CObjectChest? currentChest { get; set; }

    public void OnMultiBlocksSucceded(CBlock pParentBlock, ESource pSource)
    {
        CPosition3 cell = pParentBlock.globalPosition;
        bool byPlayer = pSource is ESource.PlayerOrNPC or ESource.PlayerGod;
        if (pParentBlock.type == EBlockType.Bed)
            Remember(bedPositions, "重生点已设定。", "Tooltip.RespawnPointSet");
        else if (pParentBlock.type == EBlockType.Flag)
            Remember(flagPositions, "设置了标志图标。", "Tooltip.FlagSet");
        else if (pParentBlock.isDoor && byPlayer)
            doorStateMap[cell] = false;

        void Remember(List<CPosition3> pPositions, string pChinese, string pEnglishKey)
        {
            if (!pPositions.Contains(cell))
                pPositions.Add(cell);
            if (byPlayer)
                CGameController.Instance.tooltipController.AddTooltip(LanguageManager.Choose(pChinese, pEnglishKey), TOOLTIP_TIME);
        }
    }

    public void OnBlockRemoved(CPosition3 pPosition, EBlockType pType)
    {
        switch (pType)
        {
            case EBlockType.Bed:
                bedPositions.Remove(pPosition);
                break;
            case EBlockType.Flag:
                flagPositions.Remove(pPosition);
                break;
            case EBlockType.Fence01:
                ComputeFenceDirection(pPosition, SDirectionInfo.defaultDirection, pIsRemoving: true);
                break;
            case EBlockType.Chest:
                currentChest = GetChest(pPosition);
                chestMap.Remove(pPosition);
                break;
            case var type when CConfigBlocks.IsBlockDoor(type):
                doorStateMap.Remove(pPosition);
                break;
        }
    }

    public bool IsDoorOpen(CPosition3 pPos) => doorStateMap.GetValueOrDefault(pPos);

    public void InverseDoorOpen(CPosition3 pPos) => doorStateMap[pPos] = !IsDoorOpen(pPos);

    public CObjectChest? GetChest(CPosition3 pPos) => chestMap.GetValueOrDefault(pPos);

    public bool HoldsStoredItems(CBlock pBlock) => pBlock.type == EBlockType.Chest && GetChest(pBlock.globalPosition) is { items.Count: > 0 };

    /// <summary>Empties the chest that was broken last, and gives what it held.</summary>
    public List<ChestItem> TakeBrokenChestItems()
    {
        if (currentChest is not { } chest || chestMap.ContainsValue(chest))
            return [];
        List<ChestItem> items = chest.items;
        chest.items = [];
        return items;
    }

    /// <summary>The last bed, or the given position when there is none.</summary>
    public Vector3 GetLastBedPosition(Vector3 pPosition) => bedPositions is [.., var last] ? last.ToVector3() : pPosition;

    /// <summary>The last flag, or the given position when there is none.</summary>
    public Vector3 GetLastFlagPosition(Vector3 pPosition) => flagPositions is [.., var last] ? last.ToVector3() : pPosition;

    public bool TryGetLastBedPosition(out CPosition3 pPosition)
    {
        pPosition = bedPositions is [.., var last] ? last : CPosition3.zero;
        return bedPositions.Count > 0;
    }

    /// <summary>On or beside the last bed; failing that, anywhere on the ground.</summary>
    public Vector3 GetRespawnPosition()
    {
        CPlayerManager player = CGameController.Instance.playerManager;
        if (TryGetLastBedPosition(out CPosition3 bed))
        {
            if (player.HasSpace(bed + CPosition3.up))
                return (bed + CPosition3.up).ToVector3();

            foreach (CPosition2 near in CUtility.GetNearPositionsToRange(bed.ToPosition2(), RESPAWN_SEARCH_RANGE))
            {
                var beside = new CPosition3(near.x, bed.y, near.y);
                if (player.HasSpace(beside))
                    return beside.ToVector3();
            }
        }

        CPosition3 spot = randomExistingPositionOnTop;
        return (GetHighestBlock(spot.x, spot.z) is { } top ? top.globalPosition + CPosition3.up : spot).ToVector3();
    }

    public int ComputeFenceDirection(CPosition3 pPos, SDirectionInfo pDirection, bool pIsRemoving) =>
        ComputeFenceDirection(pPos, ref pDirection, pIsRemoving);

    public int ComputeFenceDirection(CPosition3 pPos, ref SDirectionInfo pDirection, bool pIsRemoving) =>
        CFenceUtility.ComputeFenceDirection(this, pPos, ref pDirection, pIsRemoving);
}
