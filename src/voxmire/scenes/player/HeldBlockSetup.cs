namespace Voxmire;

/// <summary>The view of the block in the player's hand, low on the right, with the light of a held torch.</summary>
public static class HeldBlockSetup
{
    private const float SCALE = 0.27f;

    private static readonly Vector3 ItemPlace = new(0.76f, -0.48f, 0.95f);
    private static readonly Vector3 ItemAngles = new(-4f, 8f, 0f);

    public static CInHandChunk Build(Camera pEyes, CHandPicker pHandPicker, CSpriteCache pMaterials) => Stage.Assemble(() =>
    {
        Quaternion turn = Rotations.FromAngles(ItemAngles);
        SceneObject anchor = pEyes.Owner.AddChild("BlockHand").Add<CHandAnchor>().Owner;
        SceneObject view = anchor.AddChild("HeldBlock", ItemPlace - turn.Turn(CInHandChunk.ItemPosition * SCALE));
        view.Transform.LocalRotation = turn;
        view.Transform.LocalScale = new Vector3(SCALE);
        view.Layer = Layer.Held;
        pEyes.ForegroundLayers |= 1 << Layer.Held;

        // By the eyes, not in the hand, so that the light does not sway with every step.
        SceneObject torchLight = pEyes.Owner.AddChild("HeldTorchLight", new Vector3(0.3f, 0.2f, 0f), active: false);
        torchLight.Add(new Light { Color = WorldSetup.TorchColor, Range = CConfigGame.Settings.LIGHT_IN_HAND_LIGHTMAP_RANGE });
        torchLight.Add(new CTorchLight { intensity = CConfigGame.Settings.LIGHT_COMPONENT_INTENSITY });

        return view.Add(new CInHandChunk
        {
            handPicker = pHandPicker,
            torchLight = torchLight,
            meshRenderer = view.Add(new MeshView { Material = pMaterials.inHandMaterialNonTransparent, Enabled = false }),
            meshRendererTransparent = view.Add(new MeshView { Material = pMaterials.inHandMaterialTransparent, Enabled = false }),
        });
    });
}
