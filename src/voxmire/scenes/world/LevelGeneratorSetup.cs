namespace Voxmire;

/// <summary>Builds the level generator with the world's four invisible walls and the helpers of the editor modes.</summary>
public static class LevelGeneratorSetup
{
    // Far higher than the world, so that flying does not get over a wall either.
    private const float WALL_HEIGHT = 2000f;
    private const float MODEL_LENGTH = 10f;

    public static CLevelGenerator Build(SceneObject pOwner) => pOwner.Add(new CLevelGenerator
    {
        editorHelpers = EditorHelpers(pOwner),
        groundCollider = GroundPlane(pOwner),
        northCollider = Wall(pOwner, "North", Vector3.Forward),
        southCollider = Wall(pOwner, "South", Vector3.Back),
        eastCollider = Wall(pOwner, "East", Vector3.Right),
        westCollider = Wall(pOwner, "West", Vector3.Left),
    });

    /// <summary>A post that waits at the world's edge until the level generator stretches it along that border.</summary>
    private static BoxCollider Wall(SceneObject pParent, string pName, Vector3 pSide) => pParent.AddChild(pName).Add(new BoxCollider
    {
        Center = pSide * CConfigGame.World.MAX_WORLD_SIZE_XZ * CConfigGame.World.C_CHUNK_SIZE,
        Size = new Vector3(1f, WALL_HEIGHT, 1f),
    });

    /// <summary>Lies just under the lowest layer of cells and catches whoever digs through a flat map.</summary>
    private static SceneObject GroundPlane(SceneObject pParent)
    {
        SceneObject ground = pParent.AddChild("Ground", Vector3.Down);
        ground.Add(new BoxCollider { Size = new Vector3(MODEL_LENGTH, 1f, MODEL_LENGTH) });
        return ground;
    }

    /// <summary>A post at the origin and a low bar along each axis, which show through the top of the floor.</summary>
    private static SceneObject EditorHelpers(SceneObject pParent)
    {
        SceneObject helpers = pParent.AddChild("EditorHelpers", active: false);
        var bar = new Vector3(MODEL_LENGTH, 1f, MODEL_LENGTH);
        Marker("Origin", new Vector3(0.06f, 3f, 0.06f), Color.Hex(0x7bd34e));
        Marker("AxisX", bar, Color.Hex(0xe5533d));
        Marker("AxisZ", bar, Color.Hex(0x3d8be5));
        return helpers;

        void Marker(string pName, Vector3 pSize, Color pColor)
        {
            Mesh mesh = new MeshBuilder().Box(Vector3.Up * pSize.Y / 2f, pSize, Color.White).Build(pName);

            // Fog is worked out at the corners, and a bar's are all far away.
            helpers.AddChild(pName).Add<MeshView>().Show(mesh, new Material { Color = pColor, Lit = false, Fogged = false });
        }
    }
}
