namespace BrennEngine;

/// <summary>A product's whole settings. A subclass holds each data set in a public field, made by the field's initialiser.</summary>
public abstract class CSettingsWrapper<TClass> where TClass : CSettingsWrapper<TClass>
{
    protected CSettingsDataBase[] settingsDataBases;

    protected CSettingsWrapper() => settingsDataBases = GetDataSets();

    // Asked for anew at each use, since taking over or copying values may put clones in place of the data sets.
    private CSettingsDataBase[] CurrentDataSets => settingsDataBases = GetDataSets();

    public abstract CSettingsDataBase[] GetDataSets();

    /// <summary>Takes over the values of a working copy.</summary>
    public abstract void Apply(TClass pCurrentSettings);

    /// <summary>Copies the values of another into this one.</summary>
    public abstract void Clone(TClass pFrom);

    public void ApplyAll()
    {
        foreach (CSettingsDataBase dataSet in CurrentDataSets)
            dataSet.Apply();
    }

    public void LoadDefaults(CSettingsDataBase pDataSet)
    {
        pDataSet.LoadDefaults();
        pDataSet.Apply();
    }

    public void LoadAllDefaults()
    {
        foreach (CSettingsDataBase dataSet in CurrentDataSets)
            LoadDefaults(dataSet);
        Log.Info("Load & Save");
    }
}
