namespace Voxmire;

// The templates of the structures that dot the land.
public sealed partial class CStorage
{
    public const string savePOIResourcesFolderName = "POIData/";

    /// <summary>Where the editor puts templates: among the content that the game reads them from.</summary>
    public static string savePOIFolderName => Assets.PathOf(savePOIResourcesFolderName);

    public static CSerializedPoi? LoadPoi(string pPoiName) =>
        CSerializedPoi.Load(savePOIResourcesFolderName + CWorldName.Checked(pPoiName));

    public void SavePoi(CSerializedPoi pData, string pPoiName)
    {
        string path = savePOIFolderName + CWorldName.Checked(pPoiName) + (pData.binnary ? ".bytes" : ".txt");
        if (!CConfigDebug.Instance.readOnly)
            pData.Save(path);
    }

    public List<string> GetSavedPOI() => Directory.Exists(savePOIFolderName) ? [.. NamesOf("*.txt"), .. NamesOf("*.bytes")] : [];

    private static IEnumerable<string> NamesOf(string pPattern) =>
        Directory.EnumerateFiles(savePOIFolderName, pPattern).Select(path => Path.GetFileNameWithoutExtension(path));
}
