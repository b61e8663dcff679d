namespace Voxmire;

/// <summary>Makes a creature's template out of its row in <see cref="CreatureTuning"/> and its model.</summary>
public static class CreatureTemplates
{
    // No wider than its two probe rays are apart, so that it cannot catch on a corner that it does not see;
    // and short enough to turn in a gap, and for its side probes to reach a wall that it stands against.
    private const float MAX_HULL_WIDTH = 0.48f;
    private const float MAX_HULL_LENGTH = 1.1f;
    private const float HULL_LENGTH_SHARE = 0.8f;

    private const float PROBE_HEIGHT = 0.15f;
    private const float PROBE_INSET = 0.1f;
    private const int MONSTER_LEVELS = 2;
    private const float JUMP_HEIGHT = 1.1f;
    private const float PUSH_DECAY = 0.75f;

    // It counts twice, in the stride and in the pace of the animation.
    private const float NIGHT_SPEED_RATE = 1.08f;
    private const float BOW_HEIGHT = 1.2f;
    private const float FLIGHT_CEILING = 5f;

    public static List<Template> All()
    {
        var flash = Material.Flat(Color.Hex(0xff2a1a, 0.5f));
        return [.. CreatureTuning.Kinds.Select(kind => new Template(kind.Type.ToString(), root => Build(kind, root, flash)))];
    }

    private static void Build(CreatureTuning.Kind pKind, SceneObject pRoot, Material pFlash)
    {
        (pRoot.Layer, pRoot.Tag) = (Layer.NPC, CNpcBase.TAG);
        SceneObject pose = pRoot.AddChild("Pose");
        pose.Add<CNpcPoseSmoother>();
        CreatureModel model = CreatureModels.Build(pKind.Type, pose.AddChild("Model"));
        AddTargets(pose, model);

        Vector3 hull = model.HullSize;
        (hull.X, hull.Z) = (MathF.Min(hull.X, MAX_HULL_WIDTH), MathF.Min(hull.Z * HULL_LENGTH_SHARE, MAX_HULL_LENGTH));
        CNpcBase npc = pKind.Attack is { } attack ? Monster(pKind.Type, attack) : Animal(pKind.Type);
        npc.mainCollider = pRoot.Add(StandingBox(hull));
        if (npc is CBee bee)
            bee.deathCollider = pRoot.Add(StandingBox(hull with { Y = hull.Y / 2f }, pLift: hull.Y / 4f));

        (npc.npcType, npc.movingType, npc.rewards) = (pKind.Type, CreatureModels.GaitOf(pKind.Type), pKind.Drops);
        (npc.maxHealth, npc.armor) = (pKind.Health, pKind.Armor);
        (npc.walkMovement, npc.runMovement, npc.jumpSpeed) = (pKind.Walk * Time.PhysicsStep, pKind.Run * Time.PhysicsStep, JUMP_HEIGHT);
        (npc.meshRenderer, npc.hitMaterial) = (model.View, pFlash);
        npc.raycastPivot = new Vector3(0f, PROBE_HEIGHT, hull.Z / 2f - PROBE_INSET);
        npc.size = new CPosition3(1, pKind.Attack is null ? Maths.Ceiling(hull.Y) : MONSTER_LEVELS, 1);

        pRoot.Add(new Body { Drag = PUSH_DECAY });
        pRoot.Add(new CNpcPoolId { poolId = pKind.Type });
        pRoot.Add(npc);
    }

    private static CFriendlyNpc Animal(ENpcType pType)
    {
        CFriendlyNpc animal = pType == ENpcType.Chicken ? new CChicken() : new CFriendlyNpc();
        animal.eatsGrass = true;
        animal.soundTimer = new RangedFloat(12f, 35f);
        return animal;
    }

    private static CEnemyNpc Monster(ENpcType pType, CreatureTuning.Attack pAttack)
    {
        CEnemyNpc monster = pType switch
        {
            ENpcType.ZombieSpider => new CSpider(),
            ENpcType.ZombieBee => new CBee { maxHeight = FLIGHT_CEILING },
            ENpcType.Skeleton => new CShootingEnemy { damageHeight = BOW_HEIGHT },
            _ => new CEnemyNpc(),
        };

        // The player scales a hit by its tool as every living thing does, and takes half from a hammer.
        int damageToPlayer = pAttack.Tool == EWeaponType.Hammer ? 2 * pAttack.Damage : pAttack.Damage;
        monster.damageInfo = new DamageInfo(pAttack.ToolDamage, pAttack.Tool, pForce: 0.1f, pDamageToPlayer: damageToPlayer);
        monster.damageRange = pAttack.Reach;
        (monster.visibilityRange, monster.visibilityIncreaseAtNight, monster.visibilityAngle) =
            (pAttack.Sight, pAttack.NightSight, pAttack.Cone);
        monster.nightSpeedRate = NIGHT_SPEED_RATE;
        monster.soundTimer = new RangedFloat(7f, 18f);
        return monster;
    }

    /// <summary>The boxes that arrows and blows are aimed at. The body's box stops short of the head, or it would shield it.</summary>
    private static void AddTargets(SceneObject pPose, CreatureModel pModel)
    {
        Vector3 head = pPose.Transform.PointToLocal(pModel.Head.PointToWorld(pModel.HeadCenter));
        Vector3 chin = head - pModel.HeadSize / 2f;
        Vector3 min = (-pModel.HullSize / 2f) with { Y = 0f };
        Vector3 max = min + pModel.HullSize;
        if (chin.Z < 0f)
            max.Y = MathF.Min(max.Y, chin.Y);
        else
            max.Z = MathF.Min(max.Z, chin.Z);

        AddTarget(pPose, (min + max) / 2f, max - min, pIsHead: false);
        AddTarget(pModel.Head.Owner, pModel.HeadCenter, pModel.HeadSize, pIsHead: true);
    }

    private static void AddTarget(SceneObject pParent, Vector3 pCenter, Vector3 pSize, bool pIsHead)
    {
        SceneObject target = pParent.AddChild(pIsHead ? "HeadTarget" : "BodyTarget");
        target.Layer = Layer.ShootCollider;
        target.Add(new BoxCollider { Center = pCenter, Size = pSize });
        target.Add(new CNpcCollider { IsHead = pIsHead });
    }

    private static BoxCollider StandingBox(Vector3 pSize, float pLift = 0f) =>
        new() { Center = Vector3.Up * (pLift + pSize.Y / 2f), Size = pSize };
}
