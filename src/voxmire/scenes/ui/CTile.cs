namespace Voxmire;

/// <summary>The parts of a slot, tab or card: a clickable frame with a picture and a text.</summary>
public sealed class CTile : UiElement
{
    [Wired] public UiImage Frame = null!;
    [Wired] public UiImage Icon = null!;
    [Wired] public UiText Label = null!;
    [Wired] public UiButton Button = null!;
    [Wired] public Sprite NormalSprite = null!;
    [Wired] public Sprite SelectedSprite = null!;

    public bool Selected
    {
        get => Frame.Sprite == SelectedSprite;
        set => Frame.Sprite = value ? SelectedSprite : NormalSprite;
    }
}
