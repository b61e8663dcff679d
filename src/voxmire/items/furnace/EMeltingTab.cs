namespace Voxmire;

/// <summary>The tabs of the furnace page: what can be smelted, and what can be burnt.</summary>
public enum EMeltingTab
{
    Resource = 0,
    Energy = 1,
}
