/*
 * Turns a request for a creature into a pooled body in the world, or into null. The pool is asked
 * last, so a request refused by an earlier test never holds a body. The body then joins npcList
 * and either takes the overlap test at once or is switched off and put into npcToActivate, until
 * WakeColumn finds its ground built and gives it the same test. Creatures from a save come this
 * way too, with the distance and ground tests turned off.
 */
namespace Voxmire;

// Putting one creature into the world, and the reasons for not doing so.
public sealed partial class CNpcManager
{
    /// <summary>A standing creature at full health, facing any way.</summary>
    public CNpcBase? GenerateNPC(
        ENpcType pNpcType, Vector3 pPosition, bool pCheckDistances, bool pCheckDownBlocks, bool pFixHeight, bool ignoreConditions) =>
        GenerateNPC(
            pNpcType, pPosition, randomHorizontalRotation, Vector3.Zero, pCheckDistances, pCheckDownBlocks, pFixHeight, ignoreConditions,
            EMovingState.Standing, pHealth: 0, pArmor: 0, pClimbing: false);

    /// <summary>Gives the creature, which is parked while its ground is not built, or null when it is refused.</summary>
    /// <param name="pFixHeight">Instead of refusing a place without fit ground, go down the column to such ground.</param>
    /// <param name="ignoreConditions">Spawn even when creatures are switched off for debugging.</param>
    public CNpcBase? GenerateNPC(
        ENpcType pNpcType, Vector3 pPosition, Quaternion pRotation, Vector3 pVelocity,
        bool pCheckDistances, bool pCheckDownBlocks, bool pFixHeight, bool ignoreConditions,
        EMovingState pMovingState, short pHealth, short pArmor, bool pClimbing)
    {
        // The order matters, as the first refusal ends the chain. FindFooting may change
        // pPosition, so it runs after IsTooClose has judged the requested place and before the
        // body is put there.
        if ((CConfigDebug.Instance.noGenerateEnemies && !ignoreConditions)
            || !MayAdd(pNpcType)
            || (pCheckDistances && IsTooClose(pNpcType, pPosition))
            || (pCheckDownBlocks && !FindFooting(pNpcType, ref pPosition, pFixHeight))
            || poolManager.Get<CNpcBase>((int)pNpcType) is not { } npc)
            return null;

        (npc.Transform.Position, npc.Transform.Rotation) = (pPosition, pRotation);
        npc.Transform.SkipSmoothing();
        npc.Spawn(pMovingState, pVelocity, pHealth, pArmor, pClimbing);
        // From here on the creature counts towards maxNpcCount, even while it is parked.
        npcList.Add(npc);
        if (IsGroundBuilt(npc))
            return OnNpcGenerated(npc) ? npc : null;

        // The caller gets a parked creature as a success, yet WakeColumn may still remove it when
        // the overlap test fails later.
        npc.Owner.Active = false;
        // OnNpcDied works the key out again from the body's place, so a parked creature must not
        // be moved to another column.
        npcToActivate.Add(ColumnOf(npc), npc);
        return npc;
    }

    private bool MayAdd(ENpcType pNpcType)
    {
        if (pNpcType == ENpcType.None)
        {
            CDebug.LogError("Cannot generate " + pNpcType);
            return false;
        }

        // With a limit of 40, a request at 39 creatures passes and one at 40 is refused.
        if (npcList.Count >= maxNpcCount)
        {
            CDebug.LogWarning("Cannot generate new NPC, there is " + npcList.Count + "/" + maxNpcCount + " NPCs in world");
            return false;
        }

        // This only warns; the enemy is spawned all the same.
        if (game.gameMode == CVoxmire.EGameMode.CreativeMode && CConfigNPC.GetCategory(pNpcType) == ENpcCategory.Enemy)
            CDebug.LogWarning("Generating enemy (" + pNpcType + ") in Creative mode!");
        return true;
    }

    /// <summary>
    /// The distance to the player counts only for a place his camera sees, while the distance to
    /// the last bed counts wherever he looks.
    /// </summary>
    private bool IsTooClose(ENpcType pNpcType, Vector3 pPosition)
    {
        if (game.playeraCamera3D.Sees(pPosition)
            && CVector3.Distance2D(pPosition, game.playerTransform.Position) < CConfigNPC.MIN_SPAWNING_DISTANCE_FROM_PLAYER)
        {
            CDebug.Log("Cannot generate " + pNpcType + ", it will be too close to player");
            return true;
        }

        if (world.TryGetLastBedPosition(out CPosition3 bed)
            && CVector3.Distance2D(pPosition, bed.ToVector3()) < CConfigNPC.MIN_SPAWNING_DISTANCE_FROM_BED)
        {
            CDebug.Log("Cannot generate " + pNpcType + ", it will be too close to bed");
            return true;
        }

        return false;
    }

    /// <summary>
    /// Changes pPosition only when it returns true, and then only its height.
    /// </summary>
    private bool FindFooting(ENpcType pNpcType, ref Vector3 pPosition, bool pFixHeight)
    {
        CPosition3 below = (CPosition3)pPosition + CPosition3.down;
        CBlock? ground = world.GetBlock(below, pOnlyNonEmpty: false);
        if (ground is not null && spawningBlocks.Contains(ground.type))
            return true;

        if (!pFixHeight)
        {
            CDebug.Log("Cannot generate "
                + pNpcType + (ground is null ? " on empty space" : " on unsupported block (" + ground.type + ")"));
            return false;
        }

        // Each unfit block moves the search to just beneath it. From 30, with an unfit block at 28
        // and a fit one at 24, the second search starts at 27 and the creature is put at 25. Null
        // means that the column has no more blocks.
        for (int y = below.y; (ground = world.GetHighestBlock(below.x, below.z, y)) is not null; y = ground.globalPosition.y - 1)
        {
            if (spawningBlocks.Contains(ground.type))
            {
                pPosition.Y = ground.globalPosition.y + 1;
                return true;
            }
        }

        CDebug.Log("Cannot generate " + pNpcType);
        return false;
    }

    /// <summary>Removes a creature that has been put where something else is. True when it stays.</summary>
    private bool OnNpcGenerated(CNpcBase pNpc)
    {
        // The sweep has no length, so it asks only whether the body overlaps something where it
        // stands.
        if (!pNpc.isBuried && !pNpc.Owner.Require<Body>().SweepTest(Vector3.Zero, 0f, Triggers.Ignore))
            return true;

        CDebug.LogWarning("Cannot generate " + pNpc + " in occupied space");
        pNpc.Remove();
        return false;
    }
}
