namespace BrennEngine;

/// <summary>The framework's odds and ends: Unix time, paths in the hierarchy, what lies ahead, the store page, quitting.</summary>
public static class CBrennEngine
{
    /// <summary>The preference that holds the store's address, such as "https://store.example.com".</summary>
    public const string STORE_ADDRESS_KEY = "StoreAddress";

    // Keeps a point exactly on the cone's edge inside it, whichever way the angle was rounded.
    private const float ANGLE_TOLERANCE = 0.001f;

    public static readonly DateTime epoch = DateTime.UnixEpoch;

    public static long UnixTimeNow64 => (long)(Clock.UtcNow - epoch).TotalSeconds;

    public static int UnixTimeNow32 => unchecked((int)UnixTimeNow64);

    public static long GetUnixTime() => UnixTimeNow64;

    /// <summary>The app's page in the store; empty while no store is set.</summary>
    public static string GetGooglePlayURL() =>
        Preferences.Get(STORE_ADDRESS_KEY, "")
            .TrimEnd('/') is { Length: > 0 } store ? $"{store}/store/apps/details?id={App.Identifier}" : "";

    public static void ExitApp() => App.Quit();

    /// <summary>The names from the top of the hierarchy down, as in /Root/Panel/Button.</summary>
    public static string GetFullPath(Transform pCurrent) =>
        $"{(pCurrent.Parent is { } parent ? GetFullPath(parent) : "")}/{pCurrent.Owner.Name}";

    public static string GetSuperParentPath(Transform pCurrent) => GetSuperParentObject(pCurrent).Name;

    public static SceneObject GetSuperParentObject(Transform pCurrent) => pCurrent.Root.Owner;

    public static bool IsInFront(Transform pRootObject, Transform pOther) =>
        Vector3.Dot(pOther.Position - pRootObject.Position, pRootObject.Forward) > 0f;

    /// <summary>Whether, seen from above, the point lies in the cone that opens <paramref name="pRadius"/> degrees wide ahead.</summary>
    public static bool IsInForwardCone(Transform pRoot, Vector3 pPoint, float pRadius)
    {
        Vector3 toPoint = HorizontalVector(pPoint - pRoot.Position);
        return toPoint == Vector3.Zero || CVector3.Angle2D(toPoint, pRoot.Forward) <= pRadius / 2f + ANGLE_TOLERANCE;
    }

    public static Vector3 HorizontalVector(Vector3 pValue) => CUtils.HorizontalVec3(pValue);

    public static bool TestIsNull(object? pObject, string? pMessageText = null) => CAssert.IsNull(pObject);

    /// <summary>The object's own component, or else the nearest one among its ancestors.</summary>
    public static T? GetClosestComponent<T>(SceneObject pObject) where T : class => pObject.GetAbove<T>();

    public static T RandomEnumValue<T>() where T : struct, Enum => Enum.GetValues<T>().RandomValue();

    public static T RandomEnumValue<T>(T[] pArray) => pArray.RandomValue();

    /// <summary>Does nothing: the input adapter decides when the pointer is free.</summary>
    public static void FreedomForCursor()
    {
    }
}
