/*
 * Handles the taps that use something instead of hitting or building. OnLateFrame tries
 * TryToEatFood first, then TryInteract on the aimed cell, and goes on to attack or build only if
 * both return false. CanInteractAt asks the same question through FindInteractive without opening
 * anything.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

// Eating, and working doors, stations and chests.
public sealed partial class CHandPicker
{
    /// <summary>Whether a tap on this point of the screen would open something.</summary>
    public bool CanInteractAt(Vector2 pScreenPoint) => CastAimRay(pScreenPoint, out Hit hit) && FindInteractive(hit) is not null;

    private bool TryToEatFood()
    {
        // Zero means not edible, and the bare hand must give it too, since handBlock is used
        // unchecked below. A value of 5 adds 5 food, while -5 goes to health.
        int value = CConfigBlocks.GetFoodData(HandedBlock);
        if (value == 0)
            return false;

        Transform body = playerManager.Transform;
        PlayDamageEffect(body.Position + body.Forward, handBlock!.texture);
        InfoPlayerManager.PulseFood();
        OnHandUsed(true, false);
        playerManager.audioHandle.PlaySound(EPlayerSound.EatFood);

        // Taken first: a deadly meal saves the game at once.
        playerManager.RemoveItem(HandedBlock, 1);
        if (value > 0)
            playerManager.UpdateFood(value, true);
        else
            playerManager.UpdateHealth(value, true);
        return true;
    }

    private CBlock? FindInteractive(in Hit pHit)
    {
        CBlock? block = BlockAt(AimedCell(pHit));
        // A cell that is part of a larger object answers through its parent, so either half of a
        // door finds the same block.
        block = block?.parentBlock ?? block;
        return block is { isDoor: true } or { type: CraftingTable or Furnace or Chest } ? block : null;
    }

    private bool TryInteract(in Hit pHit)
    {
        if (FindInteractive(pHit) is not { } block)
            return false;

        if (block.isDoor)
        {
            playerManager.audioHandle.PlaySound(EOthersSound.Doors);
            world.InverseDoorOpen(block.globalPosition);
            block.chunk.UpdateNext();
        }
        else if (block.type == Chest)
        {
            Game.chestMenu.ToogleChestAt(block.globalPosition);
        }
        else
        {
            Game.crossMenu.CraftClick();
            Game.bottomBar.ItemInventoryClick();
        }

        return true;
    }
}
