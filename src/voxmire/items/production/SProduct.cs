namespace Voxmire;

/// <summary>What one run of a recipe or of the furnace yields, and the seconds it takes.</summary>
public readonly record struct SProduct(SResource product, float produceTime = 0f);
