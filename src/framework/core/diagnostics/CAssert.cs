using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace BrennEngine;

public enum EObjectsToCheck { NotFromParent, All }

public enum EPublicFieldsSettings { SerializeFieldOnly, All }

/// <summary>Checks on references.</summary>
public static class CAssert
{
    /// <summary>Logs an error, in every build, when the reference is missing or destroyed. An array's elements are not examined.</summary>
    public static void IsAssigned(object? pObject, Transform? pContext = null)
    {
        if (IsNull(pObject))
            Log.Error(pContext == null ? StackTrace() : $"{StackTrace()} ({pContext})");
    }

    public static string StackTrace() => "Null reference in " + Environment.StackTrace;

    /// <summary>Missing, or a piece of the scene that has been destroyed.</summary>
    public static bool IsNull([NotNullWhen(false)] object? pObject) =>
        pObject is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } or Transform { Owner.IsDestroyed: true };

    /// <summary>In a debug build, reports the component's <see cref="WiredAttribute"/> fields that hold nothing.</summary>
    [Conditional(CDebug.SYMBOL)]
    public static void AutoCheck<T>(
        T pComponent,
        EObjectsToCheck pObjectsToCheck = EObjectsToCheck.All,
        EPublicFieldsSettings pPublicFields = EPublicFieldsSettings.All)
        where T : Component => pComponent.IsAssignedAll();
}
