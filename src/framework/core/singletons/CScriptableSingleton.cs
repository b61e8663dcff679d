using System.Reflection;

namespace BrennEngine;

/// <summary>The asset folder that holds a <see cref="CScriptableSingleton{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CAssetPathAttribute(string pPath) : Attribute
{
    public string Path { get; } = pPath;
}

/// <summary>A configuration asset, taken once from <see cref="Assets"/>, where it is registered as <see cref="AssetPath"/>.</summary>
public abstract class CScriptableSingleton<T> where T : CScriptableSingleton<T>
{
    private static T? instance;

    static CScriptableSingleton() => Statics.OnReset(() => instance = null);

    /// <summary>Null while the asset is missing; every access then looks again.</summary>
    public static T Instance => (instance ??= Assets.Find<T>(AssetPath))!;

    public static string fileName => typeof(T).Name;

    public static string resourcesFilePath => typeof(T).GetCustomAttribute<CAssetPathAttribute>()?.Path ?? "";

    public static string AssetPath => $"{resourcesFilePath}/{fileName}";

    public static string fullFileName => fileName + ".json";

    /// <summary>Where a tool would keep the asset as a file.</summary>
    public static string fullFilePath => Assets.PathOf($"{resourcesFilePath}/{fullFileName}");
}
