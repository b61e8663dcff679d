/*
 * Translates single characters of a floor plan into block values with a type, a facing and a roll.
 * Blueprint.Cells skips the Nothing mark and passes the other characters to Read, which picks a
 * block through the private Block helper. Nothing is stored between calls, so a mark gives the
 * same block wherever it stands in a plan.
 */
namespace Voxmire.Content;

/// <summary>What the marks of a <see cref="Blueprint"/> stand for. Stairs and wedges rise in the direction their mark names.</summary>
public static class Legend
{
    /// <summary>
    /// Read has no case for this mark and would throw, so callers must skip it first, as Blueprint
    /// does.
    /// </summary>
    public const char Nothing = '.';

    /// <summary>
    /// Marks are case-sensitive: 'S' is oblique stone facing Back, 's' is oblique plank facing
    /// Back. A new mark must be unused, and cannot be a space or a line break, because Blueprint
    /// splits its plans on those. An unknown mark throws, so a typing error in a plan stops the
    /// build of its cells instead of leaving a hole.
    /// </summary>
    public static SBlockInfo Read(char mark) => mark switch
    {
        '#' => Block(EBlockType.StoneBrick),
        '%' => Block(EBlockType.StoneBrickMossy),
        '_' => Block(EBlockType.HalfStoneBrick),
        ',' => Block(EBlockType.HalfStoneBrickMossy),
        '^' => Block(EBlockType.StairStoneBrick),
        'v' => Block(EBlockType.StairStoneBrick, EDirection.Back),
        '<' => Block(EBlockType.StairStoneBrick, EDirection.Left),
        '>' => Block(EBlockType.StairStoneBrick, EDirection.Right),
        'o' => Block(EBlockType.Stones),
        '-' => Block(EBlockType.HalfStone),
        'N' => Block(EBlockType.ObliqueStone),
        'S' => Block(EBlockType.ObliqueStone, EDirection.Back),
        'W' => Block(EBlockType.ObliqueStone, EDirection.Left),
        'E' => Block(EBlockType.ObliqueStone, EDirection.Right),
        'D' => Block(EBlockType.BricksDark),
        'P' => Block(EBlockType.PlankSpruce),
        '=' => Block(EBlockType.HalfPlankWood),
        'n' => Block(EBlockType.ObliquePlank),
        's' => Block(EBlockType.ObliquePlank, EDirection.Back),
        'w' => Block(EBlockType.ObliquePlank, EDirection.Left),
        'e' => Block(EBlockType.ObliquePlank, EDirection.Right),
        'L' => Block(EBlockType.Spruce),
        'O' => Block(EBlockType.Oak),
        'x' => Block(EBlockType.Oak, roll: ERotation.R90),
        'y' => Block(EBlockType.Birch, roll: ERotation.R90),
        '+' => Block(EBlockType.Fence01),
        'H' => Block(EBlockType.WoodLadder),
        'I' => Block(EBlockType.MetalBar),
        'J' => Block(EBlockType.MetalBar, EDirection.Right),
        'A' => Block(EBlockType.WoodSpikes),
        '!' => Block(EBlockType.Torch),
        'T' => Block(EBlockType.CraftingTable),
        'F' => Block(EBlockType.Furnace),
        'B' => Block(EBlockType.Bookshelf),
        'X' => Block(EBlockType.Tntblock),
        'M' => Block(EBlockType.Melon),
        ':' => Block(EBlockType.Sand),
        ';' => Block(EBlockType.SandDark),
        'b' => Block(EBlockType.SandBricks),
        '@' => Block(EBlockType.SandBricks01),
        '$' => Block(EBlockType.GoldenBrick),
        '~' => Block(EBlockType.Water01),
        'c' => Block(EBlockType.Coal),
        'i' => Block(EBlockType.Iron),
        'g' => Block(EBlockType.Gold),
        'd' => Block(EBlockType.Diamond),
        'r' => Block(EBlockType.Ruby),
        'k' => Block(EBlockType.Clay),
        '*' => Block(EBlockType.Leafs2),
        '&' => Block(EBlockType.Deadbush),
        '\'' => Block(EBlockType.WheatStage4),
        'm' => Block(EBlockType.MushroomBrown),
        'u' => Block(EBlockType.MushroomRed),
        _ => throw new ArgumentException($"The mark '{mark}' is not in the legend."),
    };

    /// <summary>
    /// A mark that names no direction faces Front and is not rolled. So '^' is a stair facing
    /// Front, '&lt;' the same stair facing Left, and 'x' an oak log with a roll of R90, where 'O'
    /// has R0. The remaining arguments are the same for the whole legend.
    /// </summary>
    private static SBlockInfo Block(EBlockType type, EDirection facing = EDirection.Front, ERotation roll = ERotation.R0) =>
        new(type, facing, EDirection.Front, ERotation.R0, roll, 0);
}
