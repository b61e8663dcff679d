namespace Voxmire.Testing;

// Playing by keyboard and mouse. Only Give and Hold reach past the input, to set a scene up.
public sealed partial class TestGame
{
    public CHandPicker Hand => Game.handPicker;

    public int AmountOf(EBlockType type) => Player.GetAmountItem(type);

    public void Give(EBlockType type, int amount = 1) => Player.AddItem(type, amount, false);

    /// <summary>Puts an item on the bar and into the hand, giving one if need be. None selects an empty slot.</summary>
    public void Hold(EBlockType type)
    {
        if (type != EBlockType.None && AmountOf(type) == 0)
            Give(type);

        int slot = Array.LastIndexOf(Game.bottomBar.BackpackItems, type);
        Game.bottomBar.SelectItem(slot >= 0 ? slot : CConfigPlayer.C_BOTTOM_BAR_ITEM_COUNT - 2);
        if (slot < 0)
            Game.crossMenu.GetBlockManager().SwitchItems(type);
        Step();
    }

    /// <summary>Turns the view to a point by moving the mouse.</summary>
    public void AimAt(Vector3 target)
    {
        const float PIXELS_PER_DEGREE = 8f;
        Transform eyes = Game.playeraCamera3D.Transform;
        MoveMouseBy(Vector2.UnitX);
        StepUntil(() => Display.PointerCaptured);
        for (int move = 0; move < 4; move++)
        {
            Vector3 turn = Rotations.Facing(target - eyes.Position).ToAngles() - eyes.Angles;
            MoveMouseBy(new Vector2(MathF.IEEERemainder(turn.Y, 360f), -MathF.IEEERemainder(turn.X, 360f)) * PIXELS_PER_DEGREE);
            Step();
        }
    }

    /// <summary>Holds the left button on a cell until it is empty, and counts the hits that it took.</summary>
    public int HitUntilBroken(CPosition3 cell)
    {
        AimAt(cell.ToVector3());
        int hits = 0;
        int? health = HealthAt(cell);
        KeyDown(Key.MouseLeft);
        StepUntil(() =>
        {
            hits += HealthAt(cell) != health ? 1 : 0;
            return (health = HealthAt(cell)) is null;
        }, 120f, $"{TypeAt(cell)} at {cell} is broken");
        KeyUp(Key.MouseLeft);
        Rest();
        return hits;
    }

    /// <summary>Clicks the right button on a point: places, opens or eats.</summary>
    public void UseOn(Vector3 target)
    {
        AimAt(target);
        Press(Key.MouseRight);
        Rest();
    }

    /// <summary>Places the held block in a cell, by clicking the top of the one below.</summary>
    public void BuildAt(CPosition3 cell) => UseOn(cell.ToVector3() + Vector3.Down * 0.5f);

    /// <summary>Walks straight at a point until the player is within a distance of its column.</summary>
    public void WalkTo(Vector3 target, float within = 0.25f)
    {
        float Left() => ((target - Position) with { Y = 0f }).Length();
        for (int leg = 0; Left() > within; leg++)
        {
            if (leg == 500)
                throw new TimeoutException($"The way to {target} ends at {Position}.");
            AimAt(target with { Y = Game.playeraCamera3D.Transform.Position.Y });
            Press(Key.W, Math.Clamp((int)(Left() * 8f), 1, 30));
        }

        StepUntil(() => Game.firstPersonController.isGrounded);
    }

    private int? HealthAt(CPosition3 cell) => World.GetBlock(cell, pOnlyNonEmpty: true)?.health;

    /// <summary>Long enough for a swing to end and for the changed chunks to be rebuilt.</summary>
    private void Rest() => StepSeconds(0.6f);
}
