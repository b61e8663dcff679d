/*
 * Holds common 2-vectors in static readonly fields, where positive X is right and positive Y is
 * up; reading one gives a copy, so callers cannot alter the shared value.
 */
namespace BrennEngine;

/// <summary>Shared constant 2-vectors.</summary>
public static class CVector2
{
    public static readonly Vector2 zero = new(0f, 0f);
    public static readonly Vector2 one = new(1f, 1f);
    public static readonly Vector2 right = new(1f, 0f);
    public static readonly Vector2 left = new(-1f, 0f);
    public static readonly Vector2 up = new(0f, 1f);
    public static readonly Vector2 down = new(0f, -1f);
    public static readonly Vector2 half = new(0.5f, 0.5f);
}
