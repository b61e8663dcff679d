namespace BrennEngine;

/// <summary>One group of settings. Its public fields are what the settings file stores.</summary>
public abstract class CSettingsDataBase
{
    /// <summary>A shallow copy.</summary>
    public virtual CSettingsDataBase Clone() => (CSettingsDataBase)MemberwiseClone();

    /// <summary>Puts the values into effect.</summary>
    public virtual void Apply()
    {
    }

    public abstract void LoadDefaults();
}
