namespace Voxmire.Platform;

/// <summary>Fades an object and everything below it as one.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}
