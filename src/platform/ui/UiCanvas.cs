namespace Voxmire.Platform;

/// <summary>A branch of the interface. While it is disabled nothing in it shows or takes the pointer, but its behaviours run on.</summary>
public class UiCanvas : UiElement;
