namespace Voxmire;

/// <summary>Hears, on the main thread, that one of its saves has reached the disk.</summary>
internal interface ISaveReceiver
{
    void OnSaved(int pSave);
}
