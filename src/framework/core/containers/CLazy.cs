namespace BrennEngine;

/// <summary>A value made on first use. The maker runs at most once, even if it throws.</summary>
public sealed class CLazy<T>(Func<T>? pConstructor)
{
    private Func<T>? constructor = pConstructor;
    private bool inited;
    private T value = default!;

    public bool IsValueCreated => inited;

    public T Value
    {
        get
        {
            if (!inited)
            {
                inited = true;
                if (constructor != null)
                    value = constructor();
                constructor = null;
            }

            return value;
        }
    }

    public override string? ToString() => Value?.ToString();
}
