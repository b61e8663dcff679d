/*
 * Sets up three boxes before a camera, puts three decals on them and adds a tester that shares the
 * same decal manager and material. Build gets the boxes from Solid and passes their transforms to
 * each AddDecal call as the surfaces to work on. Rings paints the decal's picture in code, so the
 * scene loads no texture for it.
 */
using BrennEngine;

namespace Voxmire.Showcase;

/// <summary>A floor, a wall and a step with a few decals on them. A click adds another.</summary>
internal static class DecalYard
{
    public static void Build()
    {
        Atmosphere.Ambient = new Color(0.8f, 0.8f, 0.8f);
        var eye = new SceneObject("Eye");
        eye.Add(new Camera { Background = Color.Hex(0x8fb8de) });
        eye.Transform.Position = new Vector3(0f, 3f, -5f);
        eye.Transform.Face(Vector3.Up * 0.5f);

        // Each solid is given by its centre, so the floor's top lies at y = -0.5 + 0.5 = 0 and the
        // wall's front at z = 2.5 - 0.5 = 2, where the first two decals sit.
        Transform[] solids =
        [
            Solid(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 6f), 0x6b8f4e),
            Solid(new Vector3(0f, 1.5f, 2.5f), new Vector3(8f, 3f, 1f), 0x9a9488),
            Solid(new Vector3(2f, 0.25f, 0f), new Vector3(1.5f, 0.5f, 1.5f), 0xa97c50),
        ];

        var rings = new Material(Surface.Cutout, Rings());
        var manager = eye.Add(new CDecalManager { threadCount = 2 });
        manager.AddDecal(solids, new Vector3(-2f, 0f, -0.5f), Rotations.Facing(Vector3.Down), rings, 0.8f);
        manager.AddDecal(solids, new Vector3(0f, 1.6f, 2f), Quaternion.Identity, rings, 0.8f);
        manager.AddDecal(solids, new Vector3(1.6f, 0.3f, -0.7f), Rotations.Facing(new Vector3(0.4f, -1f, 1f)), rings, 0.8f);
        new SceneObject("Tester").Add(new CDecalTest { decalManager = manager, material = rings, size = 0.4f });
    }

    private static Transform Solid(Vector3 center, Vector3 size, uint color)
    {
        var solid = new SceneObject("Solid");
        (solid.Transform.Position, solid.Transform.LocalScale) = (center, size);
        solid.Add<MeshView>().Show(MeshBuilder.UnitCube(), new Material { Color = Color.Hex(color) });
        solid.Add(new BoxCollider { Size = Vector3.One });
        return solid.Transform;
    }

    private static Texture Rings()
    {
        const int Size = 64;
        var texture = new Texture(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // A ring is 6.4 texels wide. Texel (63, 32) lies 31.5 from the middle and falls in
                // ring 4, which is red; a corner lies 44.5 away, in ring 6, and stays clear.
                int ring = (int)(Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), texture.Size / 2f) / Size * 10f);
                texture[x, y] = ring >= 5 ? default : ring % 2 == 0 ? new Pixel(210, 50, 40) : Pixel.White;
            }
        }

        return texture;
    }
}
