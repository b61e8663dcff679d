namespace BrennEngine;

/// <summary>A first-person look with weapon recoil. It turns its own object left and right, and a camera up and down.</summary>
public abstract class CMouseLookBase : CExtendedBehaviour
{
    public const float C_SENSITIVITY_MODIFICATOR = 4f;
    public const float minimumX = -90f;
    public const float maximumX = 90f;

    private const float RECOIL_RATE = 15f;
    private const float STRONGEST_KICK = 2.4f;

    public float recoilModificatorX = 10f;
    public float recoilModificatorY = 10f;

    private Quaternion cameraTargetRotation = Quaternion.Identity;
    private Vector2 targetRecoil;

    /// <summary>Degrees a frame: x upward, y to the right.</summary>
    private Vector3 recoil;

    public void RecoilImpulse(float pForce)
    {
        float upward = recoilModificatorX * pForce;
        float sideways = recoilModificatorY * pForce;
        targetRecoil += new Vector2(Rng.Float(upward, STRONGEST_KICK * upward), Rng.Float(-sideways, sideways));
    }

    // Local, as it is written back so: the world rotation would count the body's heading twice.
    protected override void OnStart() => cameraTargetRotation = GetCameraTransform().LocalRotation;

    protected override void OnFrame()
    {
        SInputData input = GetInput();
        if (!input.LockCursor)
        {
            if (input.FocusKey)
                LockCursor();
            return;
        }

        UpdateRecoil();
        float speed = input.Sensitivity * C_SENSITIVITY_MODIFICATOR * GetWeaponModificator();
        Transform.LocalRotation = Transform.Rotation * Rotations.FromAngles(0f, input.MouseX * speed + recoil.Y, 0f);

        float pitch = input.MouseY * speed * (input.MouseInvert ? 1f : -1f);
        cameraTargetRotation = ClampRotationAroundXAxis(cameraTargetRotation * Rotations.FromAngles(pitch - recoil.X, 0f, 0f));
        Transform eyes = GetCameraTransform();
        eyes.LocalAngles = cameraTargetRotation.ToAngles() + new Vector3(0f, 0f, eyes.Angles.Z);
    }

    protected abstract Transform GetCameraTransform();

    protected abstract SInputData GetInput();

    protected abstract void LockCursor();

    /// <summary>A factor on the look speed.</summary>
    protected virtual float GetWeaponModificator() => 1f;

    private static Quaternion ClampRotationAroundXAxis(Quaternion q) => CMouseLook.ClampPitch(q, minimumX, maximumX);

    private void UpdateRecoil()
    {
        float share = Maths.Saturate(RECOIL_RATE * Time.Delta);
        targetRecoil = Vector2.Lerp(targetRecoil, Vector2.Zero, share);
        recoil = Vector3.Lerp(recoil, new Vector3(targetRecoil, 0f), share);
    }

    /// <summary>One frame's look input.</summary>
    public struct SInputData
    {
        /// <summary>The cursor is captured, so looking is allowed.</summary>
        public bool LockCursor;
        public bool MouseInvert;
        public float MouseX;
        public float MouseY;
        public float Sensitivity;

        /// <summary>The key that captures the cursor is down.</summary>
        public bool FocusKey;
    }
}
