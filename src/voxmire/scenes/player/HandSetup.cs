namespace Voxmire;

/// <summary>The player's hand, with the held block and the outline of the aimed cell.</summary>
public static class HandSetup
{
    /// <summary>Needs the player, the world and the creatures.</summary>
    public static void Build(GameScene pScene)
    {
        CGameController game = pScene.Game;
        Camera eyes = game.playeraCamera3D;
        CHandPicker hand = game.handPicker = eyes.Owner.Add(new CHandPicker
        {
            cameraTransform = eyes.Transform,
            outlineBox = WorldSetup.OutlineCube(),
            bloodParticleManager = game.bloodParticleManager,
        });
        game.playerManager.handChunk = hand.handChunk = HeldBlockSetup.Build(eyes, hand, game.spriteCache);
        ControlsSetup.Build(pScene, hand);
    }
}
