/*
 * Keeps one list of behaviours per phase and walks the matching list when a phase is run. Enter
 * appends a behaviour to the lists its type has a use for, and Leave blanks its entries. Entries
 * are blanked rather than removed because either can happen in the middle of a pass, where a shift
 * would make the loop skip someone. The gaps are closed at the start of the next run of that
 * phase.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Voxmire.Platform;

/// <summary>Calls the live behaviours, each phase in the order in which they were enabled.</summary>
internal static class BehaviourSchedule
{
    public enum Phase { Start, PhysicsStep, Frame, LateFrame }

    private const int PhaseCount = 4;

    private static readonly string[] Methods = ["OnStart", "OnPhysicsStep", "OnFrame", "OnLateFrame"];
    private static readonly List<Behaviour?>[] Lists = [[], [], [], []];
    /// <summary>
    /// Set when an entry is blanked, so that a phase without gaps skips the compaction.
    /// </summary>
    private static readonly bool[] HasGaps = new bool[PhaseCount];
    private static readonly Dictionary<Type, int> PhasesByType = [];

    /// <summary>A behaviour's index in each phase's list, plus one; 0 where it is not listed.</summary>
    [InlineArray(PhaseCount)]
    public struct Slots
    {
        private int first;
    }

    public static void Enter(Behaviour behaviour)
    {
        int phases = PhasesOf(behaviour.GetType());
        // A type that does not override OnStart counts as started at once, and so never enters the
        // Start list.
        behaviour.HasStarted |= (phases & 1) == 0;
        // One that has yet to start is put in its per-frame lists too, and Call passes over it
        // there until HasStarted is set.
        for (int phase = behaviour.HasStarted ? 1 : 0; phase < PhaseCount; phase++)
        {
            if ((phases >> phase & 1) == 0)
                continue;
            Lists[phase].Add(behaviour);
            behaviour.Slots[phase] = Lists[phase].Count;
        }
    }

    public static void Leave(Behaviour behaviour)
    {
        for (int phase = 0; phase < PhaseCount; phase++)
            Unlist(behaviour, phase);
    }

    public static void Run(Phase phase)
    {
        CloseGaps((int)phase);
        var list = Lists[(int)phase];

        // Newcomers may start others, who start in the same pass; in the other phases a newcomer waits for the next one.
        int count = phase == Phase.Start ? int.MaxValue : list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            if (list[i] is not { } behaviour)
                continue;
            try
            {
                Call(behaviour, phase);
            }
            catch (Exception e)
            {
                Log.Exception(e, behaviour);
            }
        }
    }

    /// <summary>Tells every created behaviour on an active object of something rare.</summary>
    public static void Broadcast(Action<Behaviour> call)
    {
        foreach (var behaviour in Stage.FindAll<Behaviour>())
        {
            try
            {
                if (behaviour.IsCreated && !behaviour.IsDestroyed)
                    call(behaviour);
            }
            catch (Exception e)
            {
                Log.Exception(e, behaviour);
            }
        }
    }

    private static void Call(Behaviour behaviour, Phase phase)
    {
        switch (phase)
        {
            case Phase.Start:
                // Unlisted and marked before the call, so an OnStart that throws or disables its
                // behaviour is not run again.
                Unlist(behaviour, (int)Phase.Start);
                behaviour.HasStarted = true;
                if (!behaviour.Owner.IsDoomed)
                    behaviour.OnStart();
                break;
            case Phase.PhysicsStep when behaviour.HasStarted:
                behaviour.OnPhysicsStep();
                break;
            case Phase.Frame when behaviour.HasStarted:
                behaviour.OnFrame();
                break;
            case Phase.LateFrame when behaviour.HasStarted:
                behaviour.OnLateFrame();
                break;
        }
    }

    private static void Unlist(Behaviour behaviour, int phase)
    {
        if (behaviour.Slots[phase] == 0)
            return;
        Lists[phase][behaviour.Slots[phase] - 1] = null;
        behaviour.Slots[phase] = 0;
        HasGaps[phase] = true;
    }

    private static void CloseGaps(int phase)
    {
        if (!HasGaps[phase])
            return;
        HasGaps[phase] = false;
        var list = Lists[phase];
        // Removal keeps the order, but moves later entries down, so the slots are numbered afresh:
        // in [A, null, C], C goes from slot 3 to 2.
        list.RemoveAll(static behaviour => behaviour is null);
        for (int i = 0; i < list.Count; i++)
            list[i]!.Slots[phase] = i + 1;
    }

    /// <summary>
    /// Gives a bit mask, with bit n set when the type overrides the method of phase n; overriding
    /// OnFrame alone gives 1 &lt;&lt; 2 = 4. Reflection runs once per type, then the cached mask
    /// serves.
    /// </summary>
    private static int PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out int phases))
            return phases;
        for (int phase = 0; phase < PhaseCount; phase++)
        {
            var method = type.GetMethod(Methods[phase], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Behaviour))
                phases |= 1 << phase;
        }
        return PhasesByType[type] = phases;
    }
}
