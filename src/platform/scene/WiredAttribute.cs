/*
 * Keeps a half-wired scene from waking: Stage.Assemble runs Check on each Behaviour in a batch
 * before the batch wakes, and a marked member that is null throws, which makes Assemble destroy
 * the batch. The member list is built by reflection once per type, then cached.
 */
using System.Reflection;

namespace Voxmire.Platform;

/// <summary>Marks a field or property that the scene or template must set. A missing one fails the assembly, by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> MembersByType = [];

    internal static void Check(Behaviour behaviour)
    {
        foreach (var member in MembersOf(behaviour.GetType()))
        {
            object? value = member is FieldInfo field ? field.GetValue(behaviour) : ((PropertyInfo)member).GetValue(behaviour);
            // Only null fails, so a plain number or struct passes even at zero.
            if (value is null)
                throw new InvalidOperationException($"{behaviour.GetType().Name}.{member.Name} is not set on {behaviour.Owner}.");
        }
    }

    private static MemberInfo[] MembersOf(Type type)
    {
        if (type == typeof(Behaviour))
            return [];
        if (MembersByType.TryGetValue(type, out var members))
            return members;
        // The search sees just this type's own members, because reflection on a derived type
        // leaves out its bases' private fields; the recursion adds those, base first.
        var own = type.FindMembers(MemberTypes.Field | MemberTypes.Property, Declared, IsWired, null);
        return MembersByType[type] = [.. MembersOf(type.BaseType!), .. own];
    }

    private static bool IsWired(MemberInfo member, object? _) => member.IsDefined(typeof(WiredAttribute), inherit: false);
}
