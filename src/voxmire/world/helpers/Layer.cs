namespace Voxmire;

/// <summary>The game's physics layers.</summary>
public static class Layer
{
    public static readonly int Default = Layers.Default;
    public static readonly int UI = Layers.Ui;
    public static readonly int IgnoreRaycast = Layers.Unpickable;
    public static readonly int Chunk = Layers.Define("Chunk");
    public static readonly int NPC = Layers.Define("NPC");
    public static readonly int NPCDead = Layers.Define("NPCDead");
    public static readonly int ShootCollider = Layers.Define("ShootCollider");
    public static readonly int Player = Layers.Define("Player");
    public static readonly int Light = Layers.Define("Light");
    public static readonly int Arrow = Layers.Define("Arrow");

    /// <summary>What the player holds; it is drawn in front of the world.</summary>
    public static readonly int Held = Layers.Define("Held");
}
