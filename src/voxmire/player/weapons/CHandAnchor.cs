namespace Voxmire;

/// <summary>Keeps what is held near the right edge, however wide the window is. It is placed for 16:9.</summary>
public sealed class CHandAnchor : CGameBehaviour
{
    private const float HOME_ASPECT = 16f / 9f;
    private const float SHIFT_PER_ASPECT = 0.3f;

    protected override void OnLateFrame()
    {
        float aspect = App.ScreenSize.X / MathF.Max(App.ScreenSize.Y, 1f);
        var place = new Vector3((aspect - HOME_ASPECT) * SHIFT_PER_ASPECT, 0f, 0f);
        if (place != Transform.LocalPosition)
            Transform.LocalPosition = place;
    }
}
