/*
 * ShowDialog puts up a line, and OnFrame takes it down after three seconds of real time. The first
 * object created becomes _Instance and is made persistent; a later one leaves it in place.
 */
namespace Voxmire;

/// <summary>The publisher's toast: one line over whatever is on screen.</summary>
public sealed class DialogMgr : Behaviour
{
    private const float SHOWN_SECONDS = 3f;

    [Wired] public SceneObject dialog = null!;
    [Wired] public UiText info = null!;
    public float waiteTime;
    public bool isShow;

    static DialogMgr() => Statics.OnReset(() => _Instance = null);

    public static DialogMgr? _Instance { get; private set; }

    public void ShowDialog(string info)
    {
        this.info.Text = info;
        dialog.Active = isShow = true;
    }

    protected override void OnCreate()
    {
        if (_Instance != null)
            return;

        _Instance = this;
        Owner.Persistent = true;
    }

    protected override void OnFrame()
    {
        if (!isShow)
            return;

        waiteTime += Time.RealDelta;
        if (waiteTime < SHOWN_SECONDS)
            return;

        // Without this the next line would start with its three seconds used up and vanish at
        // once.
        waiteTime = 0f;
        dialog.Active = isShow = false;
    }
}
