namespace Voxmire.Tests;

public sealed class WorldRecordTests
{
    [Fact]
    public void A_snapshot_keeps_the_columns_as_they_were_though_the_next_one_reuses_its_lists()
    {
        var record = new CSerializedWorld().Init();
        List<GeneratorStatus> column = [GeneratorStatus.Generated];
        AddColumn(new CPosition2(1, 2), column);
        AddColumn(new CPosition2(3, 4), [GeneratorStatus.NeedsToGenerate]);

        var first = (CSerializedWorld)record.Snapshot();
        column.Add(GeneratorStatus.NotGenerated);
        record.map2D.RemoveAt(1);
        record.map2D_statuses.RemoveAt(1);
        Assert.Equal([new CPosition2(1, 2), new CPosition2(3, 4)], first.map2D);
        Assert.Equal([[GeneratorStatus.Generated], [GeneratorStatus.NeedsToGenerate]], first.map2D_statuses.Select(c => c.s));

        first.Release();
        var second = (CSerializedWorld)record.Snapshot();
        column.Add(GeneratorStatus.Generated);
        Assert.Equal([new CPosition2(1, 2)], second.map2D);
        Assert.Equal([[GeneratorStatus.Generated, GeneratorStatus.NotGenerated]], second.map2D_statuses.Select(c => c.s));

        void AddColumn(CPosition2 pColumn, List<GeneratorStatus> pStatuses)
        {
            record.map2D.Add(pColumn);
            record.map2D_statuses.Add(new CSerializedList { s = pStatuses });
        }
    }
}
