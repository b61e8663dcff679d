using System.Diagnostics.CodeAnalysis;

namespace BrennEngine;

/// <summary>A range test and component look-ups.</summary>
public static class CExtensionOther
{
    /// <summary>Both bounds are included.</summary>
    public static bool IsWithin(this int pValue, int pMinimum, int pMaximum) => pValue >= pMinimum && pValue <= pMaximum;

    public static T GetOrAddComponent<T>(this SceneObject pGo) where T : Component, new() => pGo.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component pComponent) where T : Component, new() => pComponent.Owner.GetOrAdd<T>();

    /// <summary>Finds the object's component only while that is enabled and the object active.</summary>
    public static bool TryGetObjectComponent<T>(this SceneObject? pGo, [NotNullWhen(true)] out T? pComponent) where T : Component
    {
        if (CAssert.IsNull(pGo))
            CDebug.LogError("pGo is null");

        pComponent = pGo?.Get<T>() is { IsLive: true } live ? live : null;
        return pComponent != null;
    }
}
