namespace Voxmire.Platform;

/// <summary>Looks along its object's forward axis and draws what it sees over the whole screen, or into a target.</summary>
public sealed class Camera : Visual<Camera>
{
    private const float NarrowestAspect = 4f / 3f;

    /// <summary>The camera that draws the screen: of those switched on and without a target, the one with the highest priority.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in All)
            {
                if (camera.Target == null && (main == null || camera.Priority > main.Priority))
                    main = camera;
            }

            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>The same view, measured from side to side of the middle 4:3 of the picture, which every window shows.</summary>
    public float FieldOfViewAcross
    {
        get => Widened(FieldOfView, NarrowestAspect);
        set => FieldOfView = Widened(value, 1f / NarrowestAspect);
    }

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 1000f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int VisibleLayers { get; set; } = ~0;

    /// <summary>One bit for each layer that is drawn in front of everything else, so that a held item never sinks into a wall.</summary>
    public int ForegroundLayers { get; set; }

    /// <summary>
    /// One bit for each layer that the camera sees past when it comes up close: of those, nothing nearer to the eye than
    /// <see cref="ClearRadius"/> is drawn, and what lies within <see cref="ClearFade"/> beyond it shows in part, more the farther.
    /// </summary>
    public int ClearedLayers { get; set; }

    public float ClearRadius { get; set; }

    public float ClearFade { get; set; }

    /// <summary>The field of view for the foreground layers; null for the camera's own.</summary>
    public float? ForegroundFieldOfView { get; set; }

    /// <summary>A plain colour behind everything, in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>With a target, the camera draws only when <see cref="Render"/> is called.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 PictureSize => Target is { } target ? new(target.Width, target.Height) : App.ScreenSize;

    /// <summary>Half the width and height of the picture at a distance of 1.</summary>
    private Vector2 HalfExtent
    {
        get
        {
            Vector2 size = PictureSize;
            return new Vector2(size.X / size.Y, 1f) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        }
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 slope = (screenPoint / PictureSize * 2f - Vector2.One) * HalfExtent;
        Vector3 direction = Vector3.Transform(new Vector3(slope, 1f), Transform.Rotation);
        return new Ray(Transform.Position + direction * Near, Vector3.Normalize(direction));
    }

    /// <summary>Where a point shows: x and y from 0 to 1 across the picture, z its depth (negative behind the camera).</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        Vector3 local = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 slope = local.Z == 0f ? Vector2.Zero : new Vector2(local.X, local.Y) / local.Z;
        return new Vector3((slope / HalfExtent + Vector2.One) / 2f, local.Z);
    }

    /// <summary>As <see cref="ToViewport"/>, with x and y in pixels.</summary>
    public Vector3 ToScreen(Vector3 worldPoint) => ToViewport(worldPoint) * new Vector3(PictureSize, 1f);

    /// <summary>Whether a point is in front of the camera and inside the picture, however far away.</summary>
    public bool Sees(Vector3 worldPoint) => ToViewport(worldPoint) is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f };

    /// <summary>How much of a surface on a cleared layer shows at a distance from the eye: 0 none, 1 all.</summary>
    public float ShareShownAt(float distance) =>
        distance <= ClearRadius ? 0f : ClearFade <= 0f ? 1f : MathF.Min((distance - ClearRadius) / ClearFade, 1f);

    /// <summary>Draws once, now.</summary>
    public void Render() => Drawing.Renderer?.Render(this);

    private static float Widened(float degrees, float factor) =>
        2f * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2f) * factor));
}
