namespace BrennEngine;

/// <summary>Projects square decals onto meshes. The cutting can run on worker threads; the objects are built on the main thread.</summary>
public sealed class CDecalManager : CExtendedBehaviour
{
    private const float OFFSET_STEP = 0.0001f;
    private const int SINGLE_STEPS = 10;

    /// <summary>How many decals may be cut at a time. With none, a decal is finished inside the call that adds it.</summary>
    public int threadCount;

    private readonly Queue<CDecalMeshCutter> queuedDecals = [];
    private CDecalThread?[] runningThreads = [];

    // Counted, since a sum of floats would miss the tenth step.
    private int offsetSteps;

    /// <summary>How far the next decal is lifted. Every reading raises it, so that a later decal lies over an earlier one.</summary>
    public float offset => (offsetSteps += offsetSteps < SINGLE_STEPS ? 1 : 2) * OFFSET_STEP;

    /// <summary>Projects along the rotation's forward axis; <paramref name="pSize"/> is half the square's edge.</summary>
    public void AddDecal(Transform[] pTargets, Vector3 pMidPoint, Quaternion pDecalRotation, Material pMaterial, float pSize)
    {
        var cutter = new CDecalMeshCutter(pTargets, pMidPoint, pDecalRotation, pMaterial, pSize, offset);
        if (threadCount != 0)
        {
            queuedDecals.Enqueue(cutter);
            return;
        }

        cutter.GetDecalRenderer();
        cutter.CreateDecal();
    }

    public void AddDecal(Transform pTarget, Vector3 pMidPoint, Quaternion pDecalRotation, Material pMaterial, float pSize) =>
        AddDecal([pTarget], pMidPoint, pDecalRotation, pMaterial, pSize);

    protected override void OnCreate() => runningThreads = new CDecalThread?[threadCount];

    protected override void OnFrame()
    {
        foreach (ref CDecalThread? slot in runningThreads.AsSpan())
        {
            if (slot is { Thread.IsAlive: false })
            {
                slot.Cutter.CreateDecal();
                slot = null;
            }

            if (slot is null && queuedDecals.TryDequeue(out CDecalMeshCutter? cutter))
                slot = new CDecalThread(cutter);
        }
    }

    /// <summary>A cut on a thread of its own, which starts at once.</summary>
    public sealed class CDecalThread
    {
        public CDecalThread(CDecalMeshCutter pCutter)
        {
            Cutter = pCutter;
            Thread = new Thread(pCutter.GetDecalRenderer) { Name = "Decal", IsBackground = true };
            Thread.Start();
        }

        public CDecalMeshCutter Cutter { get; }

        public Thread Thread { get; }
    }
}
