/*
 * Follows each dotted name through the public instance fields of the configuration by reflection:
 * Apply splits the name, Set descends one group per step, and Parse converts the text to the last
 * field's type. Switches apply in order, so a later one overrides an earlier one. The first bad
 * one throws, with those before it already set.
 */
using System.Globalization;

namespace Voxmire.Desktop;

/// <summary>Sets fields of the debug configuration by name, such as <c>biome=Desert</c> or <c>dayNight.nonstopNight</c>.</summary>
internal static class DebugSwitches
{
    public static void Apply(CConfigDebug config, IEnumerable<(string Name, string? Value)> switches)
    {
        foreach (var (name, value) in switches)
            Set(config, name.Split('.'), value ?? "true", name);
    }

    private static void Set(object target, ReadOnlySpan<string> path, string value, string name)
    {
        var field = target.GetType().GetField(path[0]);
        if (field is null || field.IsStatic)
            throw new LaunchException($"There is no debug switch named {name}.", LaunchException.BadArguments);
        if (path.Length == 1)
        {
            field.SetValue(target, Parse(field.FieldType, value)
                ?? throw new LaunchException($"The debug switch {name} cannot be set to {value}.", LaunchException.BadArguments));
            return;
        }

        // A group's switches count only while the group is enabled, which naming one of them implies.
        object group = field.GetValue(target) ?? "";
        // Set before the named switch, so that naming enabled itself with the value false still
        // turns the group off.
        group.GetType().GetField("enabled")?.SetValue(group, true);
        Set(group, path[1..], value, name);
        // GetValue gives a boxed copy when the group is a struct, so the changed copy must be
        // written back.
        field.SetValue(target, group);
    }

    private static object? Parse(Type type, string text)
    {
        // TryParse also accepts numbers, so IsDefined turns away those that match no member.
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out object? member) && Enum.IsDefined(type, member) ? member : null;
        try
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
