namespace Voxmire;

/// <summary>Steps for a routine that has to wait for the outside world.</summary>
public static class CWaits
{
    public static IEnumerator<Wait> While(Func<bool> pCondition)
    {
        while (pCondition())
            yield return Wait.Frame;
    }

    public static IEnumerator<Wait> UntilDone(this Task pTask) => While(() => !pTask.IsCompleted);
}
