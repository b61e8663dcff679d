using System.Runtime.InteropServices;

namespace Voxmire.Platform;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object that is not being assembled it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        components.Add(component);
        component.Settle();
        return component;
    }

    /// <summary>The first component of this class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this object, then on its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Looks on this object, then depth first on its descendants.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.active) && child.Owner.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and its descendants, appended to <paramref name="into"/> or a new list.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in Components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.active)
                child.Owner.GetAllBelow(includeInactive, into);
        }
        return into;
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Take(Component component) => components.Add(component);
}
