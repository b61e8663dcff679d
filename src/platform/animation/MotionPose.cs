namespace Voxmire.Platform;

/// <summary>The channels of a graph, bound to the parts of one model.</summary>
internal sealed class MotionPose
{
    private readonly Slot[] slots;

    public MotionPose(MotionGraph graph, SceneObject model) => slots = [.. graph.Channels.Select(channel =>
    {
        var part = channel.Part.Length == 0 ? model : model.Transform.Descendant(channel.Part)?.Owner;
        return part is null
            ? throw new InvalidOperationException($"\"{model.Name}\" has no part \"{channel.Part}\" to animate.")
            : new Slot { Write = channel.Property.Bind(part), Rest = channel.Property.Rest, Shown = channel.Property.Rest };
    })];

    /// <summary>Remembers the pose as shown. Fading from a snapshot stays smooth even when one fade interrupts another.</summary>
    public void BeginFade()
    {
        foreach (ref var slot in slots.AsSpan())
            slot.FadeFrom = slot.Shown;
    }

    /// <summary>Shows a point of a state's clip, blended in from the remembered pose by <paramref name="weight"/>.</summary>
    public void Show(MotionState state, float at, float weight)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            var value = state.TrackOf(i)?.Sample(at) ?? slot.Rest;
            if (weight < 1f)
                value = Vector3.Lerp(slot.FadeFrom, value, weight);

            if (value != slot.Shown || !slot.Written)
            {
                slot.Shown = value;
                slot.Written = true;
                slot.Write(value);
            }
        }
    }

    private struct Slot
    {
        public Action<Vector3> Write;
        public Vector3 Rest;
        public Vector3 Shown;
        public Vector3 FadeFrom;
        public bool Written;
    }
}
