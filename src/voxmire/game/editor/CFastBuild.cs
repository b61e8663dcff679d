namespace Voxmire;

/// <summary>The editor's tool for long rows: the wheel moves a cursor from the aimed block, and it builds or clears as it goes.</summary>
public sealed class CFastBuild : CGameBehaviour
{
    public const Key TOGGLE_KEY = Key.B;
    public const Key AXIS_KEY = Key.X;
    public const Key MODE_KEY = Key.C;

    private const float TOOLTIP_TIME = 4f;
    private const float LONG_TOOLTIP_TIME = 8f;

    /// <summary>Marks the cursor. Its forward axis is the way that the wheel goes forward.</summary>
    [Wired] public COutlineCube editorOutlineBox = null!;

    private CPosition3 pos;
    private EBlockType blockType;
    private CWorld world = null!;
    private SWheelSteps wheel;

    public bool isFastBuildEnabled { get; private set; }

    /// <summary>The wheel moves along x, not z.</summary>
    public bool isXAxis { get; private set; }

    public bool isDeleteMode { get; private set; }

    /// <summary>Acts on this frame's keys and wheel.</summary>
    public void HandleFastBuild()
    {
        if (Input.WasPressed(TOGGLE_KEY))
            Toggle();
        if (!isFastBuildEnabled)
            return;

        if (Input.WasPressed(AXIS_KEY))
        {
            isXAxis = !isXAxis;
            editorOutlineBox.Transform.TurnAbout(Vector3.Up, isXAxis ? 90f : -90f);
            Tell("Changed axis to " + (isXAxis ? "X" : "Z"));
        }

        if (Input.WasPressed(MODE_KEY))
        {
            isDeleteMode = !isDeleteMode;
            WorkAtCursor();
            Tell("Changed mode to " + (isDeleteMode ? "remove" : "build") + " mode!");
        }

        // A quick spin brings several notches in one frame, and the row must have no gaps.
        int steps = wheel.Add(Input.Wheel);
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            pos += (isXAxis ? CPosition3.right : CPosition3.forward) * Math.Sign(steps);
            editorOutlineBox.Show(pos.ToVector3());
            WorkAtCursor();
        }
    }

    protected override void OnCreate() => world = CGameController.Instance.world;

    private static void Tell(string pText, float pSeconds = TOOLTIP_TIME) =>
        CGameController.Instance.tooltipController.AddTooltip(pText, pSeconds);

    private void Toggle()
    {
        if (isFastBuildEnabled)
        {
            isFastBuildEnabled = false;
            editorOutlineBox.Hide();
            Tell("Press B to enable fast build function.");
            return;
        }

        CDebug.Log("Jsem v modu B");
        CHandPicker hand = CGameController.Instance.handPicker;
        if (!hand.isAimingAtBlock)
            return;

        CBlock block = hand.aimedBlock!;
        (isFastBuildEnabled, pos, blockType) = (true, hand.AimedBlockPos, (block.parentBlock ?? block).type);
        editorOutlineBox.Show(pos.ToVector3());
        Tell("Press X to change Axis. Miniblock shows direction of wheel forward movement!", LONG_TOOLTIP_TIME);
        Tell("Press B to disable fast build function.");
        Tell("Press C to change mode (build vs remove).");
    }

    private void WorkAtCursor()
    {
        if (isDeleteMode)
            world.RemoveBlock(pos, ESource.PlayerOrNPC);
        else
            world.CreateBlock(blockType, pos, SDirectionInfo.defaultDirection, ESource.FastBuilder);
    }
}
