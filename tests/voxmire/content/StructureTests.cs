/*
 * Loads each named structure and checks its stored bounds, its depth and its blocks. A template
 * keeps positions in _k and values in _v at matching indices; the first two positions are the
 * lowest and highest corners, and cells start at FIRST_CELL.
 */
namespace Voxmire.Tests;

public class StructureTests
{
    public static TheoryData<string> Names => [.. CConfigTerrain.GetAllPoiNames().Append("UnderLake").Distinct()];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_named_template_exists_and_can_be_stamped(string name)
    {
        CSerializedPoi? template = CSerializedPoi.Load("POIData/" + name);

        Assert.NotNull(template);
        // A position that occurs twice makes ToDictionary throw, which fails the test as well.
        var cells = template._k.Zip(template._v).Skip(CSerializedPoi.FIRST_CELL).ToDictionary(cell => cell.First, cell => cell.Second.t);
        Assert.Equal(new CPosition3(cells.Keys.Min(p => p.x), cells.Keys.Min(p => p.y), cells.Keys.Min(p => p.z)), template._k[0]);
        Assert.Equal(new CPosition3(cells.Keys.Max(p => p.x), cells.Keys.Max(p => p.y), cells.Keys.Max(p => p.z)), template._k[1]);
        Assert.True(CConfigTerrain.C_GEN_MIN_HEIGHT + template._k[0].y > 0, "On the lowest land it would break through the bedrock.");
        foreach (var (at, type) in cells)
        {
            Assert.Equal(EBlockCategory.Block, CConfigBlocks.GetBlockCategory(type));

            // Only a chest that the player places gets its contents.
            Assert.NotEqual(EBlockType.Chest, type);

            bool stands = CConfigBlocks.Rows[type] is CObjectBlockData or C1DiagonalTexturesBlockData;
            // Objects and diagonal blocks need a cell directly below, except at y = 1.
            Assert.True(!stands || at.y == 1 || cells.ContainsKey(new CPosition3(at.x, at.y - 1, at.z)), $"{type} floats at {at}.");
        }
    }
}
