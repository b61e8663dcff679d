namespace Voxmire;

/// <summary>A configuration asset with a bet for each level. No game mode reads it.</summary>
public sealed class BetsConfig
{
    public const string PATH = "Configs/Bets/BetsConfig";

    public List<Bet> bets = [];

    public readonly record struct Bet(int level, int bet);
}
