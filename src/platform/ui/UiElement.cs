namespace Voxmire.Platform;

/// <summary>A part of the interface: something that lives in a rectangle.</summary>
public abstract class UiElement : Behaviour
{
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();
}
