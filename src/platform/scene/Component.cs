namespace Voxmire.Platform;

/// <summary>Something a scene object carries: a collider, a picture, a sound source or a <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;
    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Owner is not null)
                Settle();
        }
    }

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsCreated { get; private set; }
    public bool IsDestroyed { get; private set; }

    private bool IsAwake => Owner.IsActiveInScene && Owner.Batch is null && !IsDestroyed;

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        if (IsDestroyed || Owner.IsDestroyed)
            return;
        Finish();
        Owner.Remove(this);
    }

    /// <summary>
    /// Takes this component off its object and puts it on another, at the end of its list. It is not created again, and it goes on
    /// enabled or not as it was: what a pool keeps can serve any object, rather than be made anew for each.
    /// </summary>
    public void MoveTo(SceneObject owner)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(owner.IsDestroyed, owner);
        if (owner == Owner)
            return;

        // It leaves as it would when switched off, and then comes on where it is now.
        bool on = enabled;
        Enabled = false;
        Owner.Remove(this);
        Owner = owner;
        owner.Take(this);
        enabled = on;
        Settle();
        OnLayerChanged();
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs once, when the object is first active and its fields are all set, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The owner itself was moved under another parent.</summary>
    protected virtual void OnReparented()
    {
    }

    private protected virtual void OnLiveChanged()
    {
    }

    private protected virtual void OnSwitchedOff()
    {
    }

    internal virtual void OnLayerChanged()
    {
    }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        Owner = owner;
    }

    internal void NotifyReparented()
    {
        if (IsCreated)
            Guard(static c => c.OnReparented());
    }

    internal void Settle()
    {
        SettleCreated();
        SettleLive();
    }

    internal void SettleCreated()
    {
        if (IsCreated || !IsAwake)
            return;
        IsCreated = true;
        Guard(static c => c.OnCreate());
    }

    internal void SettleLive()
    {
        bool live = enabled && IsCreated && IsAwake;
        if (live != IsLive)
        {
            IsLive = live;
            OnLiveChanged();
            if (live)
                Guard(static c => c.OnEnable());
            else
                Guard(static c => c.OnDisable());
        }
        if (!Owner.IsActiveInScene || IsDestroyed)
            OnSwitchedOff();
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SettleLive();
        if (IsCreated)
            Guard(static c => c.OnDestroy());
    }

    private void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }
}
