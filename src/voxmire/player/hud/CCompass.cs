/*
 * Turns the strip with the player and slides the bed and flag markers along it. Each late frame
 * OnLateFrame scrolls the picture to the heading, shows or hides each marker according to whether
 * the world has such positions, and places the visible ones by their angle from the heading.
 * AngleTo yields that signed angle and Place turns it into an offset, using the half width
 * measured in OnCreate.
 */
namespace Voxmire;

/// <summary>A strip that shows the whole horizon round the player's heading, with markers for the last bed and the last flag.</summary>
public sealed class CCompass : CGameBehaviour
{
    /// <summary>Degrees from the left edge of the strip's picture to its north.</summary>
    public const float TextureOffset = 14f;

    [Wired] public SceneObject bedIcon = null!;
    [Wired] public SceneObject flagIcon = null!;

    private UiRect bedIconRect = null!;
    private UiRect flagIconRect = null!;
    private UiImage image = null!;
    private float maxIconXPosition;
    private bool bedIconVisible;
    private bool flagIconVisible;
    private Transform playerTransform = null!;

    public void ToggleBedIconVisibility() => bedIconVisible = bedIcon.Active = !bedIcon.Active;

    public void ToggleFlagIconVisibility() => flagIconVisible = flagIcon.Active = !flagIcon.Active;

    /// <summary>
    /// Heading 0 gives 194 / 360, about 0.54, and 270 gives about 1.29. Values past 1 wrap round
    /// only because OnCreate makes the texture repeat.
    /// </summary>
    public void SetCompassOffset(float playerAngle) => image.TextureOffset = new Vector2((playerAngle + 180f + TextureOffset) / 360f, 0f);

    public void SetBedIconPosition(float pAngle) => Place(bedIconRect, pAngle);

    public void SetFlagIconPosition(float pAngle) => Place(flagIconRect, pAngle);

    protected override void OnCreate()
    {
        playerTransform = CGameController.Instance.playerTransform;
        bedIconRect = bedIcon.Require<UiRect>();
        flagIconRect = flagIcon.Require<UiRect>();
        image = Owner.Require<UiImage>();
        image.Sprite!.Texture.Repeats = true;
        // Toggling flips whatever state the scene has and brings the flag in line with it;
        // OnLateFrame then corrects it if needed.
        ToggleBedIconVisibility();
        ToggleFlagIconVisibility();
        maxIconXPosition = image.Rect.Area.Width / 2f;
    }

    protected override void OnLateFrame()
    {
        CWorld world = CGameController.Instance.world;
        Vector3 playerPos = playerTransform.Position;
        SetCompassOffset(playerTransform.Angles.Y);

        // The comparison with 0 binds first, so this toggles only when the marker disagrees with
        // the world.
        if (bedIconVisible != world.bedPositions.Count > 0)
            ToggleBedIconVisibility();
        if (bedIconVisible)
            SetBedIconPosition(AngleTo(world.GetLastBedPosition(playerPos)));

        if (flagIconVisible != world.flagPositions.Count > 0)
            ToggleFlagIconVisibility();
        if (flagIconVisible)
            SetFlagIconPosition(AngleTo(world.GetLastFlagPosition(playerPos)));
    }

    /// <summary>Degrees from the player's heading; negative to the left.</summary>
    private float AngleTo(Vector3 pPoint)
    {
        // Height is dropped, so a bed far above or below does not distort the angle.
        Vector3 direction = (pPoint - playerTransform.Position) with { Y = 0f };
        float angle = playerTransform.Forward.DegreesTo(direction);
        return Vector3.Cross(playerTransform.Forward, direction).Y < 0f ? -angle : angle;
    }

    /// <summary>
    /// At 180 degrees the marker reaches the strip's end; on a strip 400 wide, 90 degrees gives 100
    /// and -90 gives -100.
    /// </summary>
    private void Place(UiRect pIcon, float pAngle) => pIcon.Offset = pIcon.Offset with { X = pAngle / 180f * maxIconXPosition };
}
