/*
 * Two sizes drive the crosshair: impulses raise targetSize, and each physics step pulls it towards
 * the minimum while currentSize follows it. The current crosshair then places its parts by
 * currentSize. Init fills the lookup by type id, and EnableCrosshair chooses from it; until a kind
 * is chosen the sizes move but nothing is drawn from them.
 */
namespace BrennEngine;

/// <summary>Shows one kind of crosshair, which opens quickly on an impulse and settles back to the minimum spread.</summary>
public class CCrosshairController : CExtendedBehaviour
{
    public CCrosshairBase[] crosshairs = [];
    public float decreseSpeed = 3f;
    public float increaseSpeed = 7f;
    public float maxRecoil = 25f;

    private readonly Dictionary<int, CCrosshairBase> crosshairsDb = [];
    private bool isInited;
    private float targetSize;
    private float currentSize;
    private float min;

    public CCrosshairBase? CurrentActive { get; set; }

    public void Init()
    {
        if (isInited)
            return;

        // A second pass would take parts that have already moved as their rest positions, and Add
        // would throw on the repeated ids. Two crosshairs of one type throw here as well.
        isInited = true;
        foreach (var crosshair in crosshairs)
        {
            crosshair.Init();
            crosshairsDb.Add(crosshair.GetCrosshairType(), crosshair);
        }
    }

    /// <summary>An unknown id hides the current kind, which stays current.</summary>
    public void EnableCrosshair(int pCrosshairId)
    {
        Init();
        SetCrossharActive(false);
        if (crosshairsDb.TryGetValue(pCrosshairId, out var crosshair))
        {
            CurrentActive = crosshair;
            SetCrossharActive(true);
        }

        // SetMinimumSpread reaches only the current crosshair, so a newly chosen one has to be
        // given the stored value.
        CurrentActive?.SetMinSpread(min);
    }

    /// <summary>
    /// Null for an unknown id, and for every id before Init has run.
    /// </summary>
    public float? GetCrosshairSpread(int pCrosshairId) => crosshairsDb.GetValueOrDefault(pCrosshairId)?.GetSpread();

    /// <summary>Answers the size shown before the impulse.</summary>
    public float AddImpulse(float pForce)
    {
        // With a maximum of 25, an impulse of 10 on a target of 20 gives 25.
        targetSize = Math.Clamp(targetSize + pForce, 0f, maxRecoil);
        return currentSize;
    }

    public void SetCrossharActive(bool pState) => CurrentActive?.SetActivaState(pState);

    public void SetMinimumSpread(float pMin)
    {
        min = pMin;
        CurrentActive?.SetMinSpread(pMin);
    }

    public CCrosshairBase[] GetCrosshairs() => crosshairs;

    protected override void OnCreate()
    {
        if (crosshairs.Length == 0)
            Log.Error("Je nunté vyplnit alespon jeden crosshair - CCrosshairDefault");
        Init();
    }

    protected override void OnPhysicsStep()
    {
        // The target moves first, so the shown size follows this step's value.
        targetSize = Maths.Blend(targetSize, min, Time.Delta * decreseSpeed);
        currentSize = Maths.Blend(currentSize, targetSize, Time.Delta * increaseSpeed);
        CurrentActive?.UpdatePosition(currentSize);
    }
}
