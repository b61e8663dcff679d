namespace Voxmire.Desktop;

/// <summary>Where a camera stands for one picture, and what it can see from there through the fog.</summary>
internal readonly struct Viewpoint
{
    // The share of the scenery's radius that is free of the fog at its edge.
    private const float ClearShare = 0.62f;
    private const float Never = 1e9f;

    private readonly Camera camera;
    private readonly Matrix4x4 view;
    private readonly Frustum frustum;
    private readonly float aspect;
    private readonly float fogEnd;
    private readonly float edge;

    public Viewpoint(Camera camera, float aspect)
    {
        this.camera = camera;
        this.aspect = aspect;
        Eye = camera.Transform.DrawPosition;
        view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        frustum = new Frustum(Project(camera.FieldOfView));

        // Fog must be complete by the far plane, or hills would be cut off while still showing.
        fogEnd = Atmosphere.FogEnabled ? MathF.Min(Atmosphere.FogEnd, camera.Far) : Never;
        edge = Atmosphere.FogEnabled ? MathF.Min(Atmosphere.SceneryRadius, Never) : Never;
    }

    public Vector3 Eye { get; }

    public Vector3 Right => new(view.M11, view.M21, view.M31);

    public Vector3 Up => new(view.M12, view.M22, view.M32);

    public int VisibleLayers => camera.VisibleLayers;

    public int ForegroundLayers => camera.ForegroundLayers;

    public int ClearedLayers => camera.ClearedLayers;

    /// <summary>x: the distance from the eye within which cleared layers are not drawn; y: 1 / the width of the band that fades them in.</summary>
    public Vector4 Clearing => new(camera.ClearRadius, camera.ClearFade > 0f ? 1f / camera.ClearFade : Never, 0f, 0f);

    public Vector4 FogRange
    {
        get
        {
            float start = Atmosphere.FogEnabled ? MathF.Min(Atmosphere.FogStart, fogEnd - 0.01f) : Never / 2f;
            return new Vector4(start, 1f / (fogEnd - start), edge * ClearShare, 1f / (edge * (1f - ClearShare)));
        }
    }

    /// <summary>From positions relative to the eye to GL's clip space, whose depth runs from −1 to 1.</summary>
    public Matrix4x4 ToClip(bool foreground)
    {
        float fieldOfView = foreground ? camera.ForegroundFieldOfView ?? camera.FieldOfView : camera.FieldOfView;
        return Project(fieldOfView) * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });
    }

    /// <summary>Whether any of a box may show; if so, <paramref name="distance"/> is how far away its centre is.</summary>
    public bool Sees(Vector3 center, Vector3 halfSize, bool fogged, out float distance)
    {
        Vector3 offset = center - Eye;
        distance = offset.Length();
        Vector3 gap = Vector3.MaxNative(Vector3.Abs(offset) - halfSize, Vector3.Zero);
        if (fogged && (gap.LengthSquared() > fogEnd * fogEnd || gap.X * gap.X + gap.Z * gap.Z > edge * edge))
            return false;
        return frustum.MaySee(offset, halfSize);
    }

    /// <summary>Whether a box on a cleared layer comes so close to the eye that it does not show whole.</summary>
    public bool Clears(Vector3 center, Vector3 halfSize)
    {
        Vector3 gap = Vector3.MaxNative(Vector3.Abs(center - Eye) - halfSize, Vector3.Zero);
        float reach = camera.ClearRadius + camera.ClearFade;
        return gap.LengthSquared() < reach * reach;
    }

    private Matrix4x4 Project(float fieldOfView) =>
        view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, camera.Near, camera.Far);
}
