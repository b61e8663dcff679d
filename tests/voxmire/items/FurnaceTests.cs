/*
 * Tests smelting through the furnace page: how much fuel a job takes, what comes back when jobs
 * join or are cancelled, and what the page says when it cannot start. Workshop provides the
 * station and materials, and the tests compare stocks before and after enough time has passed.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class FurnaceTests
{
    /// <summary>
    /// A plank gives 1 unit of energy and a coal 5, while each piece of iron needs 1. Six pieces
    /// therefore take two coals, shown as 10/6.
    /// </summary>
    [Theory]
    [InlineData(PlankWood, 3, "3/3", 3)]
    [InlineData(PureCoal, 3, "5/3", 1)]
    [InlineData(PureCoal, 6, "10/6", 2)]
    public void A_job_burns_whole_pieces_of_fuel(EBlockType fuel, int pieces, string energy, int burnt)
    {
        using var shop = new Workshop([Furnace], (Iron, pieces), (fuel, 4));
        // One more than the iron at hand is asked for, so the amount must stop at what the player
        // has.
        shop.Choose(PureIron, pieces + 1, fuel);
        Assert.Equal(energy, shop.Host.ReadUi("Balance"));

        shop.Host.ClickUi("Smelt");
        shop.Host.StepSeconds(pieces * 5f + 0.5f);
        Assert.Equal((0, pieces, 4 - burnt), (shop[Iron], shop[PureIron], shop[fuel]));
    }

    [Fact]
    public void Fuel_that_a_joined_job_did_not_need_comes_back()
    {
        using var shop = new Workshop([Furnace], (Iron, 3), (PureCoal, 1), (PlankWood, 2));
        shop.Smelt(PureIron, 1, PureCoal);
        shop.Smelt(PureIron, 2, PlankWood);
        Assert.Equal(("PureIron 3x", 0), (Workshop.Describe(shop.Furnace.productList), shop[PlankWood]));

        shop.Host.StepSeconds(16f);
        // One coal covers all three pieces, so the two planks paid with the second order are
        // returned.
        Assert.Equal((3, 0, 2), (shop[PureIron], shop[PureCoal], shop[PlankWood]));
    }

    [Fact]
    public void A_cancel_returns_the_ore_and_the_unburnt_fuel_and_starts_the_next_job()
    {
        using var shop = new Workshop([Furnace], (Iron, 3), (Gold, 2), (PlankWood, 5));
        shop.Smelt(PureIron, 3, PlankWood);
        shop.Smelt(PureGold, 2, PlankWood);

        shop.Host.ClickUi("Queue/Row/Slot0");
        // After the first cancel the gold job moves up to slot 0, so this click hits an empty slot
        // and the gold still gets made.
        shop.Host.ClickUi("Queue/Row/Slot1");
        // Of the iron job's 3 planks one is already burning and 2 return; the gold job keeps its
        // own 2.
        Assert.Equal((3, 2), (shop[Iron], shop[PlankWood]));
        shop.Host.StepSeconds(21f);
        Assert.Equal((0, 2, 2), (shop[PureIron], shop[PureGold], shop[PlankWood]));
    }

    [Theory]
    [InlineData(CraftingTable, PureCoal, "You need a furnace nearby.")]
    [InlineData(Furnace, null, "Now choose something to burn on the Fuel tab.")]
    [InlineData(Furnace, PlankWood, "Missing: Wooden planks ×1")]
    public void The_page_says_why_it_cannot_smelt(EBlockType station, EBlockType? fuel, string advice)
    {
        using var shop = new Workshop([station], (Iron, 1), (PureCoal, 1));
        shop.Choose(PureIron, 1, fuel);
        Assert.Equal((false, advice), (shop.Furnace.meltingButton.Interactable, shop.Advice));
    }
}
