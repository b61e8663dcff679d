namespace Voxmire.Content;

/// <summary>
/// A structure drawn as floor plans. Layers stand side by side from the lowest up, and go on after an empty line; the top of a
/// plan is +z. The middle of the plans is where the structure is stamped, and height 0 is the ground's top block.
/// </summary>
/// <param name="Lowest">The height of the first layer.</param>
public sealed record Blueprint(string Name, int Lowest, string Plans)
{
    public IEnumerable<(CPosition3 Position, SBlockInfo Block)> Cells()
    {
        int y = Lowest;
        foreach (string band in Plans.Split("\n\n"))
        {
            string[][] lines = [.. band.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
            for (int layer = 0; layer < lines[0].Length; layer++, y++)
            {
                for (int line = 0; line < lines.Length; line++)
                {
                    string marks = lines[line][layer];
                    foreach (int i in Enumerable.Range(0, marks.Length).Where(i => marks[i] != Legend.Nothing))
                    {
                        yield return (new CPosition3(i - marks.Length / 2, y, lines.Length / 2 - line), Legend.Read(marks[i]));
                    }
                }
            }
        }
    }

    /// <summary>The template file: the lowest corner, the highest corner, then the cells.</summary>
    public byte[] ToBytes()
    {
        (CPosition3 Position, SBlockInfo Block)[] cells = [.. Cells()];
        CPosition3 Corner(Func<IEnumerable<int>, int> pick) =>
            new(pick(cells.Select(c => c.Position.x)), pick(cells.Select(c => c.Position.y)), pick(cells.Select(c => c.Position.z)));

        return new CSerializedPoi
        {
            _k = [Corner(Enumerable.Min), Corner(Enumerable.Max), .. cells.Select(cell => cell.Position)],
            _v = [default, default, .. cells.Select(cell => cell.Block)],
        }.Encode();
    }
}
