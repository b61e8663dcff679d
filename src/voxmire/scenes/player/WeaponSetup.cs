/*
 * Builds what the player holds and shoots, and the particles for struck blocks, then hands them to
 * the scene's hand picker. Build starts it; Weapons hangs an inactive group for each row of Groups
 * under the camera's object, and Group fills it with models that share one skin, fist and forearm.
 * Melee types get a model per material, while the bow has a single model that stands in every
 * material's place. The order of Materials ties those lists and the texture offsets together, so
 * an index means the same material in them. Flying arrows come from a separate template.
 */
namespace Voxmire;

/// <summary>The weapons in the player's hand, the arrows in the air and the chips of a struck block.</summary>
public static class WeaponSetup
{
    /// <summary>
    /// Set on the arm, so it shrinks the forearm, wrist, grip and tool below it together. The bow's
    /// own scale multiplies it: 0.52 * 1.2 = 0.624.
    /// </summary>
    private const float SCALE = 0.52f;
    private const float BOW_SCALE = 1.2f;
    private const int ARROW_FORCE = 32;

    // Where the grip is, from the eyes; how the weapon leans there; and how it is twisted about its own length.
    private static readonly (EWeaponType Type, Vector3 Place, Vector3 Lean, float Twist)[] Groups =
    [
        (EWeaponType.Axe, new(0.65f, -0.41f, 0.86f), new(10, -10, 2), -22),
        (EWeaponType.Bow, new(0.56f, -0.34f, 1.02f), new(-6, -20, 10), 0),
        (EWeaponType.Hammer, new(0.65f, -0.41f, 0.86f), new(10, -10, 2), -18),
        (EWeaponType.Knife, new(0.6f, -0.38f, 0.82f), new(22, -18, 2), -18),
        (EWeaponType.Pickaxe, new(0.65f, -0.41f, 0.86f), new(10, -10, 2), -22),
        (EWeaponType.Shovel, new(0.62f, -0.41f, 0.84f), new(36, -14, 0), -50),
        (EWeaponType.Spear, new(0.6f, -0.39f, 0.8f), new(56, -14, 0), -20),
        (EWeaponType.Sword, new(0.65f, -0.42f, 0.86f), new(16, -10, 2), -26),
    ];

    /// <summary>
    /// Group and Bow both run through this array, so position i in a group's weapons and in the
    /// bow's texture offsets stands for the same material.
    /// </summary>
    private static readonly EWeaponMaterial[] Materials = Enum.GetValues<EWeaponMaterial>();
    private static readonly Vector3 ForearmAngles = new(-30f, -32f, 0f);

    // Beside the eyes, so that an arrow is seen to leave, but within the player's body.
    private static readonly Vector3 ArrowStart = new(0.1f, -0.06f, 0.05f);
    private static readonly Vector3 ArrowAim = new(-1.2f, -0.4f, 0f);

    /// <summary>
    /// Reads the hand picker, camera, item material and blood particles from pScene.Game, so those
    /// must be set before this is called.
    /// </summary>
    public static void Build(GameScene pScene)
    {
        CHandPicker picker = pScene.Game.handPicker;
        picker.handWeapon = pScene.Game.handItemController = Weapons(pScene);
        ParticleEmitter chips = HitParticles();
        (picker.blockParticleSystem, picker.blockParticleMaterial) = (chips.Owner, chips.Material!);
    }

    private static CHandItemController Weapons(GameScene pScene)
    {
        // The weapons and the arrow's start hang under the camera's object, and so follow the
        // player's look without further code.
        Camera eyes = pScene.Game.playeraCamera3D;
        Material skin = pScene.Game.spriteCache.itemMaterial;
        SceneObject hand = eyes.Owner.AddChild("HeldWeapon");
        hand.Layer = Layer.Held;
        hand.Add<CHandAnchor>();
        // Adds one bit and keeps the foreground layers that the camera already had. Layer.Held is
        // a bit's number, not a mask, hence the shift.
        eyes.ForegroundLayers |= 1 << Layer.Held;
        // Arrows start inside the player's body, so their layer is left with chunks alone to hit;
        // otherwise the shooter could stop them.
        CollisionTable.SetOnly(Layer.Arrow, LayerMasks.Chunk);

        // The fist and forearm meshes are made once here and shared by the models of all the
        // groups.
        var rig = new Rig(skin, CHeldModels.Fist(), CHeldModels.Forearm());
        // The spread runs the query at once, so the groups, the bow among them, exist before the
        // search for CWeapon2 below. The array keeps the order of Groups.
        CWeaponController[] groups = [.. Groups.Select(row => Group(hand, rig, row.Type, row.Place, Turn(row.Lean, row.Twist)))];
        Transform arrowStart = eyes.Owner.AddChild("ArrowStart", ArrowStart).Transform;
        arrowStart.LocalAngles = ArrowAim;
        // Entry i of weapons and of weaponsControllers is the same group. The nocked arrow is
        // found through CWeapon2, which Bow alone adds; the search has to include inactive
        // objects, as groups and models start switched off, and without a Bow row it would find
        // null and fail. The container is an object of its own, not a child of the hand, so that
        // arrows in it don't move with the camera.
        return hand.Add(new CHandItemController
        {
            weapons = [.. groups.Select(group => group.Owner)],
            weaponsControllers = groups,
            weaponArrow = hand.GetBelow<CWeapon2>(includeInactive: true)!.meshFilter2!.Owner,
            container = new SceneObject("Arrows"),
            arrowTemplate = FlyingArrow(skin),
            crosshair = HudSetup.Crosshair(pScene),
            arrowForce = ARROW_FORCE,
            cameraPos = eyes.Transform,
            arrowPos = arrowStart,
            bloodParticleManager = pScene.Game.bloodParticleManager,
        });
    }

    /// <summary>Chips that burst from all over a block, each a patch of the material's texture.</summary>
    private static ParticleEmitter HitParticles() => new SceneObject("HitParticles").Add(new ParticleEmitter
    {
        Material = new Material(Surface.Cutout),
        Style = new ParticleStyle
        {
            Duration = 0.1f,
            Burst = 72,
            Limit = 72,
            Area = new Vector3(1.05f),
            Lifetime = (0.35f, 0.7f),
            Size = (0.06f, 0.14f),
            Velocity = Vector3.Up * 2.6f,
            Scatter = (1.4f, 3f),
            Gravity = 12f,
            ShrinkOut = 0.4f,
            TexturePatch = 0.14f,
        },
    });

    /// <summary>
    /// The twist stands on the right, so it turns the weapon about its own length before the lean
    /// tips it. Swapped, it would swing the leaned weapon round the upright axis.
    /// </summary>
    private static Quaternion Turn(Vector3 pLean, float pTwist) => Rotations.FromAngles(pLean) * Rotations.FromAngles(0f, pTwist, 0f);

    private static CWeaponController Group(SceneObject pHand, Rig pRig, EWeaponType pType, Vector3 pPlace, Quaternion pTurn)
    {
        SceneObject group = pHand.AddChild($"{pType}", pPlace, active: false);
        MotionGraph motions = WeaponMotions.Of(pType);
        // Arguments are evaluated from left to right, so Model has set fist before fist.AddChild
        // runs. The bow gets a child of the grip to itself, so that BOW_SCALE enlarges the bow and
        // not the fist.
        SceneObject? bow = pType == EWeaponType.Bow ? Bow(Model("Model", out SceneObject fist), fist.AddChild("Bow"), pRig.Skin) : null;
        // For the bow the same object is repeated once per material, so switching one entry on or
        // off does so for them all. For other types bow is null and Melee makes a new model each
        // time.
        return group.Add(new CWeaponController { weapons = [.. Materials.Select(material => bow ?? Melee(material))] });

        // The mesh depends on the type alone; the material shows only through the texture offset
        // given to CWeapon.
        SceneObject Melee(EWeaponMaterial pMaterial)
        {
            SceneObject model = Model($"{pMaterial}", out SceneObject grip);
            MeshView tool = grip.Add<MeshView>().Show(CHeldModels.Tool(pType), pRig.Skin);
            return model.Add(new CWeapon { meshFilter = tool, offsetUV = CItemAtlas.OffsetOf(pMaterial) }).Owner;
        }

        // Makes the arm that melee weapons and the bow share, and gives back the grip to hang the
        // tool on. The fixed turn sits on Grip, one level below the wrist, so it adds to the
        // wrist's rotation and doesn't take its place. The fist is drawn by the forearm's view but
        // placed by the grip, and so turns with the tool.
        SceneObject Model(string pName, out SceneObject pGrip)
        {
            SceneObject model = group.AddChild(pName, active: false);
            model.Add(new StateAnimator { Graph = motions });
            SceneObject arm = model.AddChild(WeaponMotions.ARM);
            arm.Transform.LocalScale = new Vector3(SCALE);
            SceneObject forearm = arm.AddChild("Forearm", new Vector3(0.04f, -0.02f, -0.03f));
            forearm.Transform.LocalAngles = ForearmAngles;
            pGrip = arm.AddChild(WeaponMotions.WRIST).AddChild("Grip");
            pGrip.Transform.LocalRotation = pTurn;
            forearm.Add<MeshView>().Show(pRig.Forearm, pRig.Skin).AddPart(pRig.Fist, pGrip.Transform);
            return model;
        }
    }

    private static SceneObject Bow(SceneObject pModel, SceneObject pGrip, Material pSkin)
    {
        // Model coordinates count in parts of a block; this factor brings them to the scene's
        // units.
        const float SIXTEENTH = 1f / CModelBuilder.BLOCK;
        pGrip.Transform.LocalScale = new Vector3(BOW_SCALE);

        // The arrow lies over the fist and passes on the left of the grip.
        SceneObject nock = pGrip.AddChild(WeaponMotions.NOCK, new Vector3(0f, 2.1f, CToolModels.BowLimbTip.Z) * SIXTEENTH);
        // The sideways tilt is on a parent at the nock, so the arrow swings about the string and
        // its tail stays near it.
        SceneObject rest = nock.AddChild("Rest");
        rest.Transform.LocalAngles = new Vector3(0f, -9f, 0f);
        SceneObject arrow = rest.AddChild("Arrow", Vector3.Forward * (2f * CToolModels.ARROW_REACH * SIXTEENTH));

        MeshView bow = pGrip.Add<MeshView>().Show(CHeldModels.BowGrip(), pSkin);
        Mesh cord = CHeldModels.BowString();
        (string, float)[] limbs = [(WeaponMotions.UPPER_LIMB, 0f), (WeaponMotions.LOWER_LIMB, 180f)];
        // The lower limb is the upper one rolled half a turn about Z: a root at (0, 5, 1) would go
        // to (0, -5, 1). Z is unchanged, so both tips lie as deep as the nock, which takes its Z
        // from BowLimbTip, and the string is straight at rest.
        foreach ((string name, float roll) in limbs)
        {
            Quaternion side = Rotations.FromAngles(0f, 0f, roll);
            SceneObject limb = pGrip.AddChild(name, side.Turn(CToolModels.BowLimbRoot) * SIXTEENTH);
            limb.Transform.LocalRotation = side;
            bow.AddPart(CHeldModels.BowLimb(), limb.Transform);

            // A limb's origin is its root, so the tip is given relative to it and swings round the
            // root when the limb bends.
            SceneObject tip = limb.AddChild("Tip", (CToolModels.BowLimbTip - CToolModels.BowLimbRoot) * SIXTEENTH);
            // Each half of the string runs from its own limb's tip to the nock they share, so both
            // meet there when it is drawn.
            SceneObject half = pGrip.AddChild("String");
            half.Add<MeshView>().Show(cord, pSkin);
            half.Add(new CBowString { tip = tip.Transform, nock = nock.Transform });
        }

        Vector2[] offsets = [.. Materials.Select(CItemAtlas.OffsetOf)];
        MeshView nocked = arrow.Add<MeshView>().Show(CHeldModels.Arrow(), pSkin);
        return pModel.Add(new CWeapon2 { meshRenderer = bow, offsetUV = offsets, meshFilter2 = nocked, offsetUV2 = offsets }).Owner;
    }

    private static Template<CFlyingArrow> FlyingArrow(Material pSkin) => new("Arrow", arrow =>
    {
        // The initializer below runs before the outer Add, so the collider, body and mesh are on
        // the object by the time CFlyingArrow joins it.
        arrow.Layer = Layer.Arrow;

        // The box is round the tip, so that the tip, from which the arrow looks ahead, never gets into a wall.
        arrow.Add(new CFlyingArrow
        {
            col = arrow.Add(new BoxCollider { Size = new Vector3(0.05f) }),
            body = arrow.Add<Body>(),
            meshFilter = arrow.Add<MeshView>().Show(CHeldModels.Arrow(), pSkin),
        });
    });

    /// <summary>What all the models share.</summary>
    private sealed record Rig(Material Skin, Mesh Fist, Mesh Forearm);
}
