namespace Voxmire.Platform;

/// <summary>
/// A shape on its object's layer that queries find and, unless it is a trigger, that stops what moves.
/// An object may carry any number. Every change counts from the very next query.
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    internal ColliderIndex.Filing Filing;

    private TriggerWatch? triggerWatch;
    private bool changed;

    private protected Collider()
    {
    }

    /// <summary>
    /// On a trigger: a solid collider of a body or a character has come into it. On a solid: it has come into a trigger.
    /// Checked after each physics step, and only for colliders that somebody listens to.
    /// </summary>
    public event Action<Collider> Entered
    {
        add
        {
            (triggerWatch ??= new TriggerWatch(this)).Entered += value;
            triggerWatch.IsOn = IsLive;
        }
        remove => triggerWatch?.Entered -= value;
    }

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public Body? Body => Owner.GetAbove<Body>();

    /// <summary>The box round it in the world; empty while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            ColliderIndex.Update();
            return Box;
        }
    }

    /// <summary><see cref="Bounds"/> as of the index's last update.</summary>
    internal Bounds Box { get; private set; } = Bounds.Empty;

    /// <summary>The live body it is a part of, as of the index's last update.</summary>
    internal Body? KnownBody { get; private set; }

    /// <summary>The object that it and its fellow colliders make up.</summary>
    internal SceneObject Whole => KnownBody?.Owner ?? Owner;

    internal bool IsMobile => KnownBody is not null || this is CharacterMover;

    /// <summary>Of a body's colliders only the hull stops others; the rest are there for queries.</summary>
    internal bool Blocks => KnownBody is null || KnownBody.Hull == this;

    void ITransformWatcher.OnTransformChanged() => NoteChange();

    internal void NoteChange()
    {
        if (changed || (!IsLive && Filing.Tree is null && KnownBody is null))
            return;
        changed = true;
        ColliderIndex.NoteChange(this);
    }

    internal override void OnLayerChanged() => NoteChange();

    /// <summary>Takes in what has changed. False when there is nothing for a query to find.</summary>
    internal bool Refresh()
    {
        changed = false;
        Body? body = IsLive && !IsTrigger && Body is { IsLive: true } above ? above : null;
        if (body != KnownBody)
        {
            KnownBody?.Release(this);
            body?.Adopt(this);
            KnownBody = body;
        }

        if (body?.Hull == this)
            body.Wake();
        Bounds? placed = IsLive ? Place(Transform.Position, Transform.Rotation, Transform.Scale) : null;
        Box = placed is { IsFinite: true } box ? box : Bounds.Empty;
        return !Box.IsEmpty;
    }

    internal abstract bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal);

    /// <summary>Adds the pieces that lie in the region being gathered.</summary>
    internal abstract void AddPieces(Surroundings surroundings);

    internal virtual bool Contains(Vector3 point) => false;

    internal virtual bool Overlaps(in Shape shape, Surroundings scratch)
    {
        Shape centred = shape with { Center = Vector3.Zero };
        scratch.Begin(shape.Center, centred.Bounds.Grown(Surroundings.Skin));
        scratch.Add(this);
        return scratch.Overlaps(centred);
    }

    protected override void OnEnable()
    {
        NoteChange();
        triggerWatch?.IsOn = true;
    }

    protected override void OnDisable()
    {
        NoteChange();
        triggerWatch?.IsOn = false;
    }

    /// <summary>Works out the shape in the world and returns the box round it, or null when it has none.</summary>
    private protected abstract Bounds? Place(Vector3 position, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }
}
