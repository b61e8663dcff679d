namespace BrennEngine;

/// <summary>Turns the character left and right, and its camera up and down, by the touch tracker's look delta.</summary>
public class CMouseLook
{
    public float XSensitivity = 50f;
    public float YSensitivity = 50f;
    public bool clampVerticalRotation = true;

    /// <summary>The pitch limits, in degrees.</summary>
    public float MinimumX = -90f;
    public float MaximumX = 90f;
    public bool clampHorizontalRotation;

    /// <summary>The yaw limits of <see cref="playerController"/>, in degrees.</summary>
    public float MinimumY = -90f;
    public float MaximumY = 90f;
    public SceneObject? playerController;

    /// <summary>The share of the last frame's turn in this one's.</summary>
    public float smoothFactor;

    /// <summary><see cref="keyToUnlockCursor"/> suspends the look until the next click.</summary>
    public bool lockCursor = true;

    /// <summary>Look only while the left mouse button is held.</summary>
    public bool simulateTouch;
    public Key keyToUnlockCursor = Key.LeftControl;

    /// <summary>In hundreds of pixels.</summary>
    private Vector2 m_ScreenResolution;
    private Transform character = null!;
    private Transform camera = null!;

    /// <summary>(pitch, yaw) of this frame and the one before, in degrees.</summary>
    private Vector2 camRotation;
    private Vector2 lastCamRotation;
    private bool rotationEnabled = true;
    private CTouchController touchController = null!;

    public bool m_cursorIsLocked { get; private set; } = true;

    /// <summary>How far one unit of look delta turns the view: x to the right, y up.</summary>
    public Vector2 degreesPerUnit => new Vector2(XSensitivity, YSensitivity) / m_ScreenResolution;

    public void Init(Transform pCharacter, Transform pCamera, CTouchController pTouchController)
    {
        character = pCharacter;
        camera = pCamera;
        touchController = pTouchController;
        rotationEnabled = true;
        m_ScreenResolution = new Vector2(Math.Max(App.Display.Width / 100, 1), Math.Max(App.Display.Height / 100, 1));
    }

    public void LookRotation()
    {
        if (!simulateTouch || Input.IsHeld(Key.MouseLeft))
        {
            if (rotationEnabled)
                Rotate();
            UpdateCursorLock();
        }

        UpdateSmooth();
    }

    public void UpdateSmooth()
    {
        if (smoothFactor > 0f)
            lastCamRotation = camRotation;
    }

    public void UpdateCursorLock()
    {
        if (!lockCursor)
            return;
        if (Input.WasPressed(keyToUnlockCursor))
            m_cursorIsLocked = rotationEnabled = false;
        else if (Input.WasReleased(Key.MouseLeft))
            m_cursorIsLocked = rotationEnabled = true;
    }

    public void SetCursorLock(bool value) => lockCursor = value;

    /// <summary>The result is not of unit length.</summary>
    public Quaternion ClampRotationAroundXAxis(Quaternion q) => ClampPitch(q, MinimumX, MaximumX);

    /// <summary>The result is not of unit length.</summary>
    public Quaternion ClampRotationAroundYAxis(Quaternion q) => new(q.X / q.W, ClampTurn(q.Y / q.W, MinimumY, MaximumY), q.Z / q.W, 1f);

    internal static Quaternion ClampPitch(Quaternion q, float pMin, float pMax) =>
        new(ClampTurn(q.X / q.W, pMin, pMax), q.Y / q.W, q.Z / q.W, 1f);

    private static float Degrees(float pHalfTangent) => 2f * MathF.Atan(pHalfTangent) * Maths.ToDegrees;

    private static float ClampTurn(float pHalfTangent, float pMin, float pMax) =>
        MathF.Tan(0.5f * Maths.ToRadians * Math.Clamp(Degrees(pHalfTangent), pMin, pMax));

    private void Rotate()
    {
        camRotation = touchController.lastTouchDelta * new Vector2(degreesPerUnit.Y, degreesPerUnit.X);
        if (smoothFactor > 0f)
            camRotation += (lastCamRotation - camRotation) * smoothFactor;

        // A flick of more than half a turn would come round the back and be clamped to the opposite limit.
        float pitch = Degrees(camera.LocalRotation.X / camera.LocalRotation.W);
        camera.Turn(clampVerticalRotation ? Math.Clamp(-camRotation.X, MinimumX - pitch, MaximumX - pitch) : -camRotation.X, 0f, 0f);
        character.Turn(0f, camRotation.Y, 0f);
        if (clampVerticalRotation)
            camera.LocalRotation = ClampRotationAroundXAxis(camera.LocalRotation);
        if (clampHorizontalRotation && playerController != null)
            playerController.Transform.LocalRotation = ClampRotationAroundYAxis(playerController.Transform.LocalRotation);
    }
}
