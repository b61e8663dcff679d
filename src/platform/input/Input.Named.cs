namespace Voxmire.Platform;

// The few axes and buttons that can be asked for by name, for bindings kept in files.
public static partial class Input
{
    /// <summary>−1 while the negative key is held, else 1 while the positive one is, else 0.</summary>
    public static float Axis(Key negative, Key positive) => IsHeld(negative) ? -1f : IsHeld(positive) ? 1f : 0f;

    /// <summary>An unknown name reads 0.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Axis(Key.A, Key.D),
        "Vertical" => Axis(Key.S, Key.W),
        "PointerX" => MouseDelta.X,
        "PointerY" => MouseDelta.Y,
        "Wheel" => Wheel,
        _ => 0f,
    };

    /// <summary>An unknown name has no key.</summary>
    public static Key ButtonKey(string name) => name == "Jump" ? Key.Space : Key.None;
}
