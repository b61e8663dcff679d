using static Voxmire.CKeyBindings;

namespace Voxmire;

/// <summary>
/// Plays the game by keyboard and mouse. The rules know only touches, the stick and buttons: this is the one place that works those
/// from keys, and it holds the pointer while the player is in the world.
/// </summary>
public sealed partial class CKeyboardAndMouse : CGameBehaviour
{
    private readonly CKeyBindings keys = new();
    private Vector2 stick;
    private bool jumping;
    private SWheelSteps wheel;

    /// <summary>The game runs and no menu is up, so keys are meant for the world.</summary>
    public static bool IsInWorld => IsRunning && !Game.NonPauseMenuManager.IsInNotPausedMenu;

    private static CGameController Game => CGameController.Instance;

    private static bool IsRunning =>
        Game is { IsWorldReady: true, paused: false } && UiTextField.Focused is null && !CAdProviders.CoversScreen;

    protected override void OnStart()
    {
        keys.Init();
        Game.firstPersonController.touchController.gestureSource = this;
    }

    // Physics comes first in a frame, so steering any later would cost a frame.
    protected override void OnPhysicsStep()
    {
        Vector2 wanted = IsInWorld ? new Vector2(keys.Read(EAxis.Sideways), keys.Read(EAxis.Forward)) : Vector2.Zero;

        // Only changes are written, which leaves the on-screen stick free to work the same axes.
        if (wanted == stick)
            return;
        stick = wanted;
        CrossPlatformInputManager.SetAxis(CFirstPersonController.HORIZONTAL_AXIS, stick.X);
        CrossPlatformInputManager.SetAxis(CFirstPersonController.VERTICAL_AXIS, stick.Y);
    }

    protected override void OnFrame()
    {
        SetJumping(IsInWorld && keys.IsDown(EButton.Jump));
        if (!IsRunning)
            return;

        for (int slot = 0; slot < CConfigPlayer.C_BOTTOM_BAR_ITEM_COUNT; slot++)
        {
            if (keys.WasPressed(EButton.FirstSlot + slot))
                Game.bottomBar.ItemClick(slot);
        }

        if (IsInWorld)
        {
            if (!Game.fastBuild.isFastBuildEnabled)
                TurnWheel(keys.Read(EAxis.Slots));
            if (keys.WasPressed(EButton.Rotate) && CConfigBlocks.GetBlockCategory(Game.handPicker.HandedBlock) == EBlockCategory.Block)
                Game.playerManager.SwitchAxisMode(!Input.IsShiftHeld);
        }

        if (keys.WasPressed(EButton.Inventory))
            ToggleInventory();
    }

    protected override void OnDisable()
    {
        // The axes and the pointer outlive the scene.
        CrossPlatformInputManager.SetAxisZero(CFirstPersonController.HORIZONTAL_AXIS);
        CrossPlatformInputManager.SetAxisZero(CFirstPersonController.VERTICAL_AXIS);
        SetJumping(false);
        stick = Vector2.Zero;
        App.Display.PointerCaptured = false;
    }

    private static void ToggleInventory()
    {
        if (Game.NonPauseMenuManager.IsInChestMenu)
            Game.chestMenu.Close();
        else
            Game.bottomBar.ItemInventoryClick();
    }

    private void SetJumping(bool pJumping)
    {
        if (jumping == pJumping)
            return;

        jumping = pJumping;
        if (pJumping)
            CrossPlatformInputManager.SetButtonDown(CFirstPersonController.JUMP_BUTTON);
        else
            CrossPlatformInputManager.SetButtonUp(CFirstPersonController.JUMP_BUTTON);
    }

    /// <summary>Towards the player goes to the right, and round from the last slot to the first.</summary>
    private void TurnWheel(float pNotches)
    {
        const int SLOTS = CConfigPlayer.C_BOTTOM_BAR_ITEM_COUNT;
        int steps = wheel.Add(pNotches);
        if (steps != 0)
            Game.bottomBar.ItemClick((Game.bottomBar.SelectedIndex - steps % SLOTS + SLOTS) % SLOTS);
    }
}
