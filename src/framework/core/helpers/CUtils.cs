/*
 * Gathers independent static helpers that share no state; many are one-step wrappers over vectors,
 * scene objects and UI rectangles. Y is the height, so horizontal means Y set to 0. The longer
 * ones walk a hierarchy, filter the display's resolutions or copy a component by reflection.
 */
using System.Reflection;

namespace BrennEngine;

/// <summary>Helpers for the horizontal plane, scene objects, UI rectangles, layers and lists.</summary>
public static class CUtils
{
    private const int MIN_RESOLUTION_WIDTH = 800;

    public static Vector3 HorizontalVec3(Vector3 pV) => pV with { Y = 0f };

    public static float HorizontalDistance(Vector3 pA, Vector3 pB) => CVector3.Distance2D(pA, pB);

    /// <summary>From a to b with no height, not normalised.</summary>
    public static Vector3 HorizontalDir(Vector3 pA, Vector3 pB) => HorizontalVec3(pB - pA);

    public static float HorizontalAngle(Vector3 pA, Vector3 pB) => CVector3.Angle3D(HorizontalVec3(pA), HorizontalVec3(pB));

    /// <summary>Moves y towards the target; the amount is not clamped.</summary>
    public static Vector3 VerticalLerp(Vector3 pV, float pTarget, float pT) => pV with { Y = pV.Y + (pTarget - pV.Y) * pT };

    public static void SetActive(this SceneObject pObject, bool pState)
    {
        // Writes on a change only, so the setter does not run again for the state already held.
        if (pObject.Active != pState)
            pObject.Active = pState;
    }

    public static void SetActive(this Component pComponent, bool pState) => pComponent.Enabled = pState;

    /// <summary>
    /// The position is read, changed as a copy and written back whole, which leaves X and Y as they
    /// were.
    /// </summary>
    public static void SetZRectToZero(this UiRect pRect) => pRect.Transform.LocalPosition = pRect.Transform.LocalPosition with { Z = 0f };

    /// <summary>Makes the rectangle fill its parent.</summary>
    public static void Stretch(UiRect pRect)
    {
        // The anchors go to the parent's opposite corners; zero offset and size then leave no
        // margin.
        pRect.Anchor(Vector2.Zero, Vector2.One);
        pRect.Offset = pRect.Size = Vector2.Zero;
    }

    public static void SetLayerRecursively(this SceneObject pObject, int pLayer)
    {
        pObject.Layer = pLayer;
        foreach (Transform child in pObject.Transform.Children)
            child.Owner.SetLayerRecursively(pLayer);
    }

    public static bool IsInLayerMask(int pLayer, int pMask) => Layers.InMask(pLayer, pMask);

    public static int ToInt(this bool pValue) => pValue ? 1 : 0;

    /// <summary>
    /// The limit is about 1.1e-44, so only zero and the very smallest values count as zero: 1 / 0
    /// gives 0, while 1 / 1e-30 still gives 1e30.
    /// </summary>
    public static float ZeroSafeDivision(float pX, float pY) => MathF.Abs(pY) < 8f * float.Epsilon ? 0f : pX / pY;

    public static T[] GetArray<T>(this List<T> pList) => [.. pList];

    public static TValue[] GetArray<TKey, TValue>(this Dictionary<TKey, TValue> pDictionary) where TKey : notnull =>
        [.. pDictionary.Values];

    /// <summary>The screen's landscape resolutions that are wide enough to play in, each once.</summary>
    public static List<(int Width, int Height)> GetAvalibleResolutions()
    {
        try
        {
            // 1920 x 1080 passes; 1080 x 1920 fails as portrait and 640 x 480 as too narrow. A
            // width of exactly 800 is kept.
            return [.. App.Display.Resolutions.Where(pAt => pAt.Width > pAt.Height && pAt.Width >= MIN_RESOLUTION_WIDTH).Distinct()];
        }
        catch
        {
            // The failure is logged and thrown on with its stack trace, so the caller still has to
            // handle it.
            Log.Error("Rozlišení se nepodařilo načíst");
            throw;
        }
    }

    /// <summary>Copies the public fields and properties to the destination's component of that class, added if need be.</summary>
    public static T CopyComponent<T>(T pSource, SceneObject pDestination) where T : Component
    {
        const BindingFlags MEMBERS = BindingFlags.Instance | BindingFlags.Public;

        // The runtime class is used, not T, so a source held as a base type is copied with its
        // derived members.
        Type kind = pSource.GetType();
        // Only an exact class match is reused, and its values are overwritten; a new one needs a
        // public parameterless constructor.
        Component copy = Array.Find(pDestination.Components.ToArray(), pComponent => pComponent.GetType() == kind)
            ?? pDestination.Add((Component)Activator.CreateInstance(kind)!);

        // Values are handed over as they are, so reference fields point to the same objects in
        // both components.
        foreach (FieldInfo field in kind.GetFields(MEMBERS))
            field.SetValue(copy, field.GetValue(pSource));

        foreach (PropertyInfo property in kind.GetProperties(MEMBERS))
        {
            // A property counts if both accessors are public; an indexer is left out because
            // GetValue would need its arguments.
            if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true, Name: not "name" } && property.GetIndexParameters() is [])
                property.SetValue(copy, property.GetValue(pSource));
        }

        return (T)copy;
    }
}
