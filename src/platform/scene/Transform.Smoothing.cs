namespace Voxmire.Platform;

// Physics moves things 50 times a second and the screen may show 144 frames, so whatever moves in
// physics steps is drawn part of the way back along its last step.
public sealed partial class Transform
{
    private static readonly List<Transform> Smoothed = [];

    private Vector3 beforeStep;
    private Vector3 lastStep;

    /// <summary>Draw this object, and all under it, interpolated between physics steps.</summary>
    public bool SmoothsSteps
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SkipSmoothing();
            if (value)
                Smoothed.Add(this);
            else
                Smoothed.Remove(this);
        }
    }

    /// <summary>Where the object is drawn in this frame, less where it is.</summary>
    public Vector3 DrawOffset
    {
        get
        {
            var offset = Vector3.Zero;
            for (var t = this; t is not null; t = t.Parent)
            {
                if (t.SmoothsSteps)
                    offset += t.Parent is null ? t.lastStep : Vector3.TransformNormal(t.lastStep, t.Parent.Matrix);
            }
            return offset * (Time.StepProgress - 1f);
        }
    }

    public Vector3 DrawPosition => Position + DrawOffset;

    public Matrix4x4 DrawMatrix
    {
        get
        {
            var drawn = Matrix;
            drawn.Translation += DrawOffset;
            return drawn;
        }
    }

    /// <summary>Call after a teleport inside a physics step, so that it is not drawn as a flight.</summary>
    public void SkipSmoothing()
    {
        beforeStep = localPosition;
        lastStep = Vector3.Zero;
    }

    internal static void BeginPhysicsStep()
    {
        foreach (var t in Smoothed)
            t.beforeStep = t.localPosition;
    }

    internal static void EndPhysicsStep()
    {
        foreach (var t in Smoothed)
            t.lastStep = t.localPosition - t.beforeStep;
    }
}
