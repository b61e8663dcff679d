namespace Voxmire.Platform;

/// <summary>
/// A value on its way from one setting to another, started through <see cref="Tweens"/>. It goes on while its target is switched off
/// and ends, without completing, when the target is destroyed.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject target;
    private readonly float duration;
    private Ease ease;
    private float elapsed;
    private int passes = 1;
    private bool turnsBack;
    private bool realTime;
    private bool begun;
    private bool ended;
    private Action? completed;

    static Tween() => Statics.OnReset(Running.Clear);

    private protected Tween(SceneObject target, float duration)
    {
        this.target = target;
        this.duration = duration;
        Running.Add(this);
    }

    public bool IsRunning => !ended && !target.IsDestroyed;

    public Tween Eased(Ease pace)
    {
        ease = pace;
        return this;
    }

    /// <summary>Waits first. A tween that starts from the current value reads it when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs <paramref name="times"/> passes in all; going back and forth, every second one runs backwards.</summary>
    public Tween Repeated(int times = int.MaxValue, bool backAndForth = false)
    {
        passes = Math.Max(1, times);
        turnsBack = backAndForth;
        return this;
    }

    /// <summary>Keeps going while game time stands still.</summary>
    public Tween InRealTime(bool on = true)
    {
        realTime = on;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> once the end value is set.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is and drops the completion action.</summary>
    public void Cancel() => ended = true;

    internal static void CancelAllOf(SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween.target == target)
                tween.Cancel();
        }
    }

    internal static void StepAll()
    {
        // Tweens that completion actions start take their first step in the next frame.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Step();
            }
            catch (Exception error)
            {
                tween.Cancel();
                Log.Exception(error, tween.target);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private protected abstract void Begin();

    private protected abstract void Show(float fraction);

    private void Step()
    {
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || elapsed < 0f)
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        var progress = duration > 0f ? elapsed / duration : passes;
        var finished = progress >= passes;
        var pass = finished ? passes - 1 : (int)progress;
        var t = finished ? 1f : progress - pass;
        Show(ease.At(turnsBack && pass % 2 == 1 ? 1f - t : t));
        if (finished && IsRunning)
        {
            ended = true;
            completed?.Invoke();
        }
    }
}

internal sealed class Tween<T>(SceneObject target, Func<T> read, T to, float seconds, Func<T, T, float, T> blend, Action<T> write)
    : Tween(target, seconds)
    where T : struct
{
    private T from;

    private protected override void Begin() => from = read();

    private protected override void Show(float fraction) => write(fraction == 1f ? to : blend(from, to, fraction));
}
