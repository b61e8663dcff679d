namespace BrennEngine;

/// <summary>Draws an object once with the camera beside it, which brings the object's meshes and textures onto the device.</summary>
public sealed class CAssetGPULoader : Behaviour
{
    private const int TARGET_SIZE = 64;

    private static readonly Vector3 CameraOffset = new(0f, 40f, 0f);

    private readonly RenderTarget renderTexture = new(TARGET_SIZE, TARGET_SIZE);

    public Camera activeCamera => field is { IsDestroyed: false } ? field : field = Owner.Require<Camera>();

    public void PreLoadObject(SceneObject pObject) => SnapshotObject(pObject);

    public void SnapshotObject(SceneObject pObject)
    {
        pObject.Active = true;
        Transform.Position = pObject.Transform.Position + CameraOffset;
        Transform.Face(pObject.Transform.Position);
        activeCamera.Render();
        activeCamera.Target = null;
    }

    protected override void OnCreate()
    {
        activeCamera.Target = renderTexture;

        // Once it has lost its target, this camera must not take the screen from the scene's own.
        activeCamera.Priority = int.MinValue;
    }
}
