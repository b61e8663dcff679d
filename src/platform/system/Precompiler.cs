using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Voxmire.Platform;

/// <summary>
/// Compiles the game's methods on spare cores while the window opens. Left to their first calls, they would take most of the
/// start-up, and later make the first menu or the first fight stutter.
/// </summary>
public static class Precompiler
{
    private const int MostThreads = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="above">One type of each assembly above the platform, roughly in the order of first use.</param>
    public static void Start(params Type[] above)
    {
        Type[] layers = [typeof(App), typeof(StbImageSharp.StbImage), .. above];
        var types = new Lazy<ConcurrentQueue<Type>>(() => new(layers.SelectMany(layer => layer.Assembly.GetTypes())));
        _ = Task.Run(WarmUpJson);
        for (int i = 0; i < Math.Min(Environment.ProcessorCount / 2, MostThreads); i++)
            new Thread(() => Compile(types.Value)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    // The serializer builds much of itself at its first use, whatever the type.
    private static void WarmUpJson()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        JsonSerializer.Deserialize<Sample>(JsonSerializer.Serialize(new Sample("", [1f], Key.A), options), options);
    }

    private static void Compile(ConcurrentQueue<Type> types)
    {
        while (types.TryDequeue(out Type? type))
        {
            if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
                continue;
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private sealed record Sample(string Text, List<float> Numbers, Key Choice);
}
