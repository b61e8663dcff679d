using System.Runtime.InteropServices;

namespace Voxmire.Platform;

public sealed partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In drawing order. Copy it before a loop that adds, moves or removes children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int Order
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => Order = int.MaxValue;

    /// <summary>Moves under another parent, or none, keeping either the place in the world or the local values.</summary>
    public void AttachTo(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || Owner.IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot be put under itself.");

        var (position, turn, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        Invalidate();
        if (keepWorldPlace)
        {
            Position = position;
            Rotation = turn;
            var outer = parent?.Scale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0f)
                LocalScale = scale / outer;
        }
        Owner.OnReparented();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant with this name, depth first, active or not.</summary>
    public Transform? Descendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Owner.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            Stage.AddRoot(Owner);
        else
            (parent.children ??= []).Add(this);
    }

    internal void Unlink()
    {
        if (Parent is null)
            Stage.RemoveRoot(Owner);
        else
            Parent.children!.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }
}
