using System.Diagnostics.CodeAnalysis;

namespace Voxmire;

/// <summary>Tests of the reference alone: an object that has been destroyed still counts as set.</summary>
public static class ExtensionForSceneObject
{
    public static bool IsNotNull([NotNullWhen(true)] this SceneObject? pObject) => pObject is not null;

    public static bool IsNull([NotNullWhen(false)] this SceneObject? pObject) => pObject is null;
}
