namespace Voxmire;

// The player's side of his record.
public sealed partial class CPlayerManager
{
    private readonly CSerializedPlayer serializedPlayer = new CSerializedPlayer().Init();

    private static Transform CameraTransform => CGameController.Instance.playeraCamera3D.Transform;

    public CSerializedPlayer Save()
    {
        serializedPlayer.position = Transform.Position;
        serializedPlayer.rotation = Transform.Rotation;
        serializedPlayer.cameraRotation = CameraTransform.Rotation;
        serializedPlayer.health = damageHandler?.Health ?? 0;
        serializedPlayer.armor = damageHandler?.Armor ?? 0;
        serializedPlayer.food = damageHandler?.Food ?? 0;
        // PENDING: the inventory (in survival) and the bottom bar.
        return serializedPlayer;
    }

    public void Load(CSerializedPlayer pRecord)
    {
        Transform.Position = pRecord.position;
        Transform.Rotation = pRecord.rotation;
        CameraTransform.Rotation = pRecord.cameraRotation;
        InitHealth(pRecord.food, pRecord.health, pRecord.armor);
        // PENDING: the inventory and the bottom bar.
    }
}
