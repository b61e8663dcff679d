using System.Diagnostics;
using System.Reflection;

namespace BrennEngine;

/// <summary>Debug-build checks that a component's references have been set.</summary>
public static class CDebugExtension
{
    private const BindingFlags fieldFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Conditional(CDebug.SYMBOL)]
    public static void IsAssigned(this Component pComponent, object? pValue, bool pReflectedType = false)
    {
        if (CAssert.IsNull(pValue))
            CDebug.LogError(CAssert.StackTrace(), pReflectedType ? pComponent.GetType() : pComponent);
    }

    /// <summary>Checks the <see cref="WiredAttribute"/> fields of the target, or of the component itself.</summary>
    [Conditional(CDebug.SYMBOL)]
    public static void IsAssignedAll(this Component pComponent, object? pTarget = null)
    {
        pTarget ??= pComponent;
        foreach (FieldInfo field in pTarget.GetType().GetFields(fieldFlags))
        {
            if (field.IsDefined(typeof(WiredAttribute)) && CAssert.IsNull(field.GetValue(pTarget)))
                CDebug.LogError($"{field.Name} is not assigned", pComponent);
        }
    }
}
