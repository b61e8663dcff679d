/*
 * Puts items into the player's hand and checks what is drawn, what shines and how the hand moves.
 * Every test gets its own game, with the hand built on that game's camera and picker. SetBlock
 * swaps the item, while the two Animate methods move the hand, and using it also governs whether
 * the picker may build or damage.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public sealed class HeldBlockTests : IDisposable
{
    private readonly TestGame game = TestGame.OnFlatGround();
    private readonly CInHandChunk hand;

    public HeldBlockTests() => hand = HeldBlockSetup.Build(game.Game.playeraCamera3D, game.Game.handPicker, game.Game.spriteCache);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_item_replaces_the_last_and_only_a_torch_shines()
    {
        (EBlockType Type, int Quads, int BlendedQuads, int Models)[] items =
        [
            (StairStone, 10, 0, 0), (Torch, 0, 0, 1), (Flag, 0, 0, 1), (Glass, 0, 3, 0), (Deadbush, 4, 0, 0),
            (Torch, 0, 0, 1), (IronSword, 0, 0, 0), (Meat, 1, 0, 0), (None, 0, 0, 0),
        ];
        foreach (var item in items)
        {
            hand.SetBlock(CConfigBlocks.GetBlockData(item.Type));
            game.Step();

            (int quads, int blended) = (hand.meshRenderer.Mesh!.VertexCount / 4, hand.meshRendererTransparent.Mesh!.VertexCount / 4);
            // Four vertices make a quad. The type is copied from the item itself, so it only names
            // the failing row. Leftovers of the previous item would raise one of the counts.
            Assert.Equal(item, (item.Type, quads, blended, hand.Owner.GetAllBelow<CBlockModelComponent>().Count));
            Assert.Equal(item.Type == Torch, hand.torchLight.Active);
        }
    }

    [Fact]
    public void A_held_door_takes_its_rows_tiles_without_changing_the_shared_model()
    {
        var row = (CObjectBlockData)CConfigBlocks.GetBlockData(DoorGold)!;
        Vector2 shared = row.modelComponent!.GetSharedMesh(0)!.Uvs[0];

        hand.SetBlock(row);

        // The held copy's tiles are moved by 2/16 = 0.125 in u, while the shared mesh must still
        // give the value read before SetBlock.
        Assert.Equal(shared + new Vector2(2f / 16f, 0f), hand.Owner.GetBelow<CBlockModelComponent>()!.GetMesh(0)!.Uvs[0]);
        Assert.Equal(shared, row.modelComponent.GetSharedMesh(0)!.Uvs[0]);
    }

    [Fact]
    public void A_push_cuts_the_sway_short_and_frees_the_hand_when_it_is_back()
    {
        Vector3 rest = hand.Transform.LocalPosition;
        CHandPicker picker = hand.handPicker;
        hand.AnimateMovingObject(new Vector3(0f, 0.02f, 0.1f), 0.7f);
        game.StepSeconds(0.3f);

        picker.canBuild = picker.canDamage = false;
        hand.AnimateUsingObject(pIsAttacking: true);
        // This sway is asked for in mid-push and must be ignored, or the hand would miss the
        // position expected below.
        hand.AnimateMovingObject(Vector3.One, 0.01f);
        game.StepSeconds(0.2f);
        Assert.Equal(0f, Vector3.Distance(rest + new Vector3(0f, 0f, 0.3f), hand.Transform.LocalPosition), 0.01f);
        Assert.False(picker.canBuild || picker.canDamage);

        // At 0.45 seconds in all, the hand must be exactly at rest and both flags, cleared above,
        // true again.
        game.StepSeconds(0.25f);
        Assert.Equal(rest, hand.Transform.LocalPosition);
        Assert.True(picker.canBuild && picker.canDamage);
    }
}
