/*
 * Caches one preference value: the constructor loads it through a delegate, reads return the copy
 * in memory, and a set updates that copy before calling the save delegate. The sealed classes at
 * the end only bind a value type to the matching Preferences overloads. Because loading happens
 * once, a later change made directly in Preferences is not seen by an existing field.
 */
namespace BrennEngine;

/// <summary>One key of the preferences: read once, kept in memory and written through on every set.</summary>
public class CPersistentField<T>(string pPrefsName, Func<string, T, T>? pLoadFunc, Action<string, T> pSaveFunc, T pDefaultValue)
{
    private readonly string prefsName = pPrefsName;
    private readonly Action<string, T> saveFunc = pSaveFunc;
    /// <summary>
    /// Without a load delegate, pDefaultValue is ignored and the field starts at default(T), which
    /// is null for a string.
    /// </summary>
    private T value = pLoadFunc == null ? default! : pLoadFunc(pPrefsName, pDefaultValue);

    public T Value
    {
        get => value;
        set => Set(value);
    }

    public static implicit operator T(CPersistentField<T> pField) => pField.Value;

    public T Get() => value;

    public void Set(T pValue)
    {
        // Nothing is compared first, so setting an equal value saves again.
        value = pValue;
        saveFunc(prefsName, pValue);
    }
}

public sealed class CPersistentBool(string pPrefsName, bool pDefaultValue)
    : CPersistentField<bool>(pPrefsName, Preferences.Get, Preferences.Set, pDefaultValue);

public sealed class CPersistentInt(string pPrefsName, int pDefaultValue)
    : CPersistentField<int>(pPrefsName, Preferences.Get, Preferences.Set, pDefaultValue);

public sealed class CPersistentFloat(string pPrefsName, float pDefaultValue)
    : CPersistentField<float>(pPrefsName, Preferences.Get, Preferences.Set, pDefaultValue);

public sealed class CPersistentString(string pPrefsName, string pDefaultValue)
    : CPersistentField<string>(pPrefsName, Preferences.Get, Preferences.Set, pDefaultValue);

public sealed class CPersistentVector3(string pPrefsName, Vector3 pDefaultValue = default)
    : CPersistentField<Vector3>(pPrefsName, Preferences.Get, Preferences.Set, pDefaultValue);
