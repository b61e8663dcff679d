/*
 * Checks that materials already paid into the crafting and smelting queues are not lost when the
 * world is left, the window is closed or the player dies. Both tests start from
 * WithBothQueuesBusy, which leaves the inventory empty, so whatever is counted later has come out
 * of a queue.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class QueueRefundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_world_or_closing_the_window_saves_what_the_queues_were_paid(bool throughMenu)
    {
        using Workshop shop = WithBothQueuesBusy();
        shop.LeaveAndComeBack(throughMenu);
        // All that was paid comes back except one plank of the three.
        Assert.Equal((5, 3, 2), (shop[Stones], shop[Iron], shop[PlankWood]));
    }

    [Fact]
    public void Death_refunds_the_crafting_queue_and_the_furnace_goes_on_after_the_respawn()
    {
        using Workshop shop = WithBothQueuesBusy();
        shop.Host.Player.GetDamage(new DamageInfo(1000, EWeaponType.Hand, 0f, null), pInstantKill: true);
        shop.Host.StepSeconds(20f);
        // The stones are back at once, but twenty seconds of death bring no iron.
        Assert.Equal((5, 0, 0), (shop[Stones], shop[Furnace], shop[PureIron]));

        shop.Host.Player.Respawn();
        shop.Host.StepUntil(() => shop[PureIron] == 3, seconds: 25f);
        Assert.Equal(0, shop[Furnace]);
    }

    private static Workshop WithBothQueuesBusy()
    {
        var shop = new Workshop([Furnace], (Stones, 5), (Iron, 3), (PlankWood, 3));
        shop.Smelt(PureIron, 3, PlankWood);
        shop.Craft(ECraftingCombo.Furnace);
        // Proves that both queues took everything, without which the refund counts would mean
        // nothing.
        Assert.Empty(shop.Inventory.GetAllItemsType(false));
        return shop;
    }
}
