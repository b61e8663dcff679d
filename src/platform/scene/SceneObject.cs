namespace Voxmire.Platform;

/// <summary>A named place in the scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject
{
    private bool active;

    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        this.active = active;
        Transform = new Transform(this);
        Transform.Link(parent);
        IsActiveInScene = ShouldBeActive;
        Batch = parent?.Owner.Batch ?? Stage.OpenBatch;
        Batch?.Add(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in Components)
                component.OnLayerChanged();
        }
    }

    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Owner;

    /// <summary>The object's own switch. It takes part in the scene only while its ancestors' are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            UpdateActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Survives scene loads, with all under it. Only counts on an object without a parent.</summary>
    public bool Persistent { get; set; }

    /// <summary><see cref="Destroy"/> was called; the object goes at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The objects this one is being assembled with; its components sleep until that is over.</summary>
    internal List<SceneObject>? Batch { get; set; }

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    /// <summary>Makes an object under this one, on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, Transform, active) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Stage.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Active = false;
        Dismantle();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void OnReparented()
    {
        UpdateActivity();
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyReparented();
    }

    private void UpdateActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        int start = LifeCycle.Begin();
        SpreadActivity();
        LifeCycle.Settle(start);
    }

    private void SpreadActivity()
    {
        IsActiveInScene = ShouldBeActive;
        QueueComponents();
        foreach (var child in Transform.Children)
        {
            if (child.Owner.active)
                child.Owner.SpreadActivity();
        }
    }

    internal void QueueComponents()
    {
        foreach (var component in components)
            LifeCycle.Queue(component);
    }

    private void Dismantle()
    {
        if (IsDestroyed)
            return;
        IsDoomed = IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        while (Transform.Children is [.., var last])
        {
            // One that is already being dismantled further up the call stack only needs letting go of.
            if (last.Owner.IsDestroyed)
                last.Unlink();
            else
                last.Owner.Dismantle();
        }
        Transform.SmoothsSteps = false;
        Transform.Unlink();
    }
}
