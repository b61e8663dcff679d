namespace Voxmire;

/// <summary>The empty file "ok". It vouches for the files beside it, so its write fails until they are there.</summary>
internal sealed class CSavedMarker(params string[] pVouchesFor) : JsonSerializableBase
{
    public override void Save(string pFilePath)
    {
        if (!Array.TrueForAll(pVouchesFor, CSaveFile.HasContent))
            throw new IOException("The world's records are not on disk yet.");
        CSaveFile.Write(pFilePath, []);
    }
}
