/*
 * Checks the block table against the enum and against itself, so that a type added without a row,
 * category or matching tool data fails here.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

public class BlockTableTests
{
    [Fact]
    public void Every_type_has_a_row_and_every_item_a_category()
    {
        EBlockType[] types = Enum.GetValues<EBlockType>();

        Assert.Equal(types.Except([None]), CConfigBlocks.Rows.Keys.Order());
        // The placeholder has a row but must not be offered as an item.
        Assert.Equal(types.Except([None, Placeholder]), CConfigBlocks.GetAllItems().Order());
    }

    [Theory]
    [InlineData(EBlockCategory.Block, 96)]
    [InlineData(EBlockCategory.Weapon, 32)]
    [InlineData(EBlockCategory.Food, 5)]
    [InlineData(EBlockCategory.Armor, 17)]
    [InlineData(EBlockCategory.CraftItem, 11)]
    [InlineData(EBlockCategory.Food | EBlockCategory.Armor, 0)]
    public void A_category_lists_and_draws_exactly_its_own_items(EBlockCategory category, int count)
    {
        // Categories match exactly and not by shared bits, so food and armor combined list
        // nothing.
        List<EBlockType> items = CConfigBlocks.GetItemsByCategory(category);

        Assert.Equal(count, items.Count);
        Assert.All(items, item => Assert.Equal(CConfigBlocks.IsBlockBillboard(category), CConfigBlocks.Rows[item] is C1BillboardBlockData));
        // An empty category has nothing to draw, and the result must then be None.
        Assert.Contains(CConfigBlocks.GetRandomBlock(category), items.DefaultIfEmpty(None));
    }

    [Fact]
    public void Every_tool_hits_and_has_the_material_of_its_name()
    {
        foreach (EBlockType tool in CConfigBlocks.GetItemsByCategory(EBlockCategory.Weapon))
        {
            // IronSword, for example, must begin with the first three letters of its GetWeaponType
            // and end with the type in its weapon info.
            Assert.StartsWith(CConfigBlocks.GetWeaponType(tool).ToString()[..3], tool.ToString());
            Assert.EndsWith(CConfigWeapons.GetWeaponInfo(tool).type.ToString(), tool.ToString(), StringComparison.OrdinalIgnoreCase);
        }
    }
}
