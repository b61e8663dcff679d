namespace Voxmire;

// The biome map, in a file of its own so that a world without one, or with a damaged one, opens as before.
public sealed partial class CStorage
{
    private const string BIOMES_FILE = "biomes";

    public void SaveBiomes(CWorld pWorld, bool isSave, bool pAsync) =>
        SaveSerializableData(PathToWrite(BIOMES_FILE, pWorld.worldName, isSave), CGameController.Instance.chunkRecycler.biomeController.Save(), pAsync);

    private static string SetAside(string pPath)
    {
        try
        {
            return CConfigDebug.Instance.readOnly ? pPath : CSaveFile.SetAside(pPath);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"Could not set {pPath} aside: {e.Message}");
            return pPath;
        }
    }

    /// <summary>Null when the world has no biome file or it cannot be read; the map then starts afresh.</summary>
    public CSerializedBiomes? LoadBiomes(string pWorldName, bool isSave)
    {
        string path = PathOf(BIOMES_FILE, pWorldName, isSave);
        try
        {
            AwaitWrite(path);
            return JsonSerializableBase.FromJson<CSerializedBiomes>(CSaveFile.Read(path));
        }
        catch (InvalidDataException e)
        {
            // Set aside as any damaged file is, since the next save would write over it.
            Log.Warning($"{pWorldName}/{BIOMES_FILE}: {e.Message} The map starts afresh; the file is kept as {SetAside(path)}.");
            return null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            if (!CSaveFile.IsMissing(e))
                Log.Warning($"{pWorldName}/{BIOMES_FILE}: {e.Message}");
            return null;
        }
    }
}
