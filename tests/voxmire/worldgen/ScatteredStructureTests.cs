/*
 * Generates a wide world with structures switched on and checks that each chunk marked as a site
 * holds a complete template, including cells that lie over its border.
 */
namespace Voxmire.Tests;

public sealed class ScatteredStructureTests
{
    [Fact]
    public void A_generated_structure_keeps_every_cell_also_where_it_reaches_into_the_next_chunk()
    {
        using var game = TestGame.InNewWorld(debug: debug => debug.noGeneratePOI = false, renderDistance: 140f);
        CSerializedPoi[] templates = [.. CConfigTerrain.GetAllPoiNames().Select(name => CStorage.LoadPoi(name)!)];
        CChunk[] sites = [.. game.World.currentChunks.Values.Where(chunk => chunk.poiY >= 0)];

        Assert.True(sites.Length > 5);
        // A site records only its height, so all 100 columns of the chunk are tried as the
        // template's origin.
        Assert.All(sites, chunk => Assert.Contains(
            Enumerable.Range(0, 100).Select(i => chunk.position + new CPosition3(i / 10, chunk.poiY, i % 10)),
            at => templates.Any(template => StandsAt(template, at))));

        // Compares types alone, through world positions, so chunk borders play no part.
        bool StandsAt(CSerializedPoi template, CPosition3 at) =>
            template._k.Zip(template._v).Skip(CSerializedPoi.FIRST_CELL).All(cell => game.TypeAt(at + cell.First) == cell.Second.t);
    }
}
