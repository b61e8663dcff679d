namespace Voxmire;

// The biome map, in a file of its own so that a world without one, or with a damaged one, opens as before.
public sealed partial class CStorage
{
    private const string BIOMES_FILE = "biomes";

    public void SaveBiomes(CWorld pWorld, bool isSave, bool pAsync) =>
        SaveSerializableData(PathToWrite(BIOMES_FILE, pWorld.worldName, isSave), CGameController.Instance.chunkRecycler.biomeController.Save(), pAsync);

    /// <summary>Null when the world has no biome file or it cannot be read; the map then starts afresh.</summary>
    public CSerializedBiomes? LoadBiomes(string pWorldName, bool isSave)
    {
        string path = PathOf(BIOMES_FILE, pWorldName, isSave);
        try
        {
            AwaitWrite(path);
            return JsonSerializableBase.FromJson<CSerializedBiomes>(CSaveFile.Read(path));
        }
        catch (Exception e) when (e is InvalidDataException || Files.IsFailure(e))
        {
            if (!CSaveFile.IsMissing(e))
                Log.Warning($"{pWorldName}/{BIOMES_FILE}: {e.Message}");
            return null;
        }
    }
}
