/*
 * Picks weighted random deeds and carries them out on a running game, checking after each that no
 * error was logged. The constructor spreads the weights into a flat array, Play draws from it
 * until its time is up, and Note keeps the latest deeds for a failure report. All choices come
 * from the one seeded Random, so adding or reordering draws changes what a given seed does. Exit
 * buttons are kept out of reach, since a click on one would end the run.
 */
namespace Voxmire.Tests;

/// <summary>Plays the game at random through real input, with no regard for animations or good sense. A seed repeats a run.</summary>
internal sealed partial class Monkey
{
    /// <summary>
    /// W stands here three times, so three walks in seven go forward.
    /// </summary>
    private static readonly Key[] Moves = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space];
    private static readonly Key[] Keys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.R, Key.E, Key.E, Key.Escape];
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (1920, 1080), (2560, 1080), (640, 480)];
    /// <summary>
    /// Includes names that are awkward as folder names: an empty one, dots, a slash, a device name
    /// of Windows, outer spaces and a long one.
    /// </summary>
    private static readonly string[] Names = ["a", "Home", "世界", "", "..", "a/b", "CON", " x ", new('w', 40)];
    private static readonly EBlockType[] Items = [.. CConfigPlayer.CreativeMode.inventoryItems.Keys];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Action[] deeds;
    private readonly Queue<string> recent = [];

    public Monkey(TestGame game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        (int Weight, Action Deed)[] table =
        [
            (30, Walk),
            (20, Look),
            (16, Dig),
            (20, Use),
            (16, PressKey),
            (5, TurnWheel),
            (24, ClickControls),
            (4, ClickAnywhere),
            (4, Touch),
            (4, FindItem),
            (2, TypeName),
            (1, Resize),
            (1, LoseFocus),
            (1, GetHurt),
        ];
        // Repeats each deed by its weight. The weights add up to 148, so Walk comes up 30 times in
        // 148 and GetHurt once.
        deeds = [.. table.SelectMany(row => Enumerable.Repeat(row.Deed, row.Weight))];
    }

    /// <summary>The last few things it did, oldest first.</summary>
    public string Recent => string.Join(", ", recent);

    private static bool IsInWorld => CLaunch.IsReady && Stage.SceneName == CVoxmire.mainGameSceneName;

    /// <summary>
    /// Draws again when the point falls on an exit button or on something that belongs to one.
    /// </summary>
    private Vector2 Anywhere
    {
        get
        {
            var place = new Vector2(random.NextSingle(), random.NextSingle()) * App.ScreenSize;
            return IsExit(Ui.HitAt(place)?.GetAbove<UiControl>()) ? Anywhere : place;
        }
    }

    public void Play(float seconds)
    {
        // Time is looked at only between deeds, so the last one may run past the end.
        for (double end = Time.PreciseRealNow + seconds; Time.PreciseRealNow < end;)
        {
            var deed = Pick(deeds);
            // Noted before it runs, so a deed that throws is the last in the list.
            Note(deed.Method.Name);
            deed();
            Assert.Empty(game.Errors);
        }
    }

    private void Walk() => game.Press(Pick(Moves), random.Next(1, 120));

    private void Look()
    {
        // Mostly a little below the horizon, where there is something to dig and to build on.
        float pitch = IsInWorld ? Maths.Wrap(game.Game.playeraCamera3D.Transform.LocalAngles.X + 180f, 360f) - 180f : 0f;
        // The pitch is first brought to between -180 and 180, so 350 counts as -10. The move then
        // pulls towards 20: at -10 it is -150 pixels, give or take 350.
        game.MoveMouseBy(new Vector2(random.Next(-900, 900), (pitch - 20f) * 5f + random.Next(-350, 350)));
        game.Step();
    }

    private void Dig() => game.Press(Key.MouseLeft, random.Next(1, 150));

    private void Use() => game.Press(Key.MouseRight, random.Next(1, 10));

    private void PressKey() => game.Press(Pick(Keys));

    private void TurnWheel()
    {
        game.TurnWheel(random.Next(-3, 4));
        game.Step();
    }

    private void ClickControls()
    {
        // Controls are looked up afresh for each click, as the last one may have changed the page.
        // The loop ends once the pointer is captured.
        for (int clicks = random.Next(1, 6); clicks > 0 && !game.Display.PointerCaptured; clicks--)
        {
            var controls = Stage.FindAll<UiControl>().Where(control => !IsExit(control) && IsWithinReach(control)).ToArray();
            if (controls.Length == 0)
                break;
            var control = Pick(controls);
            Note(control.Owner.ToString());
            game.Click(CenterOf(control));
            game.Step(random.Next(0, 20));
        }
        game.Step();
    }

    private void ClickAnywhere() => game.Click(Anywhere);

    private void Touch()
    {
        var place = Anywhere;
        game.TouchDown(place);
        game.Step(random.Next(1, 80));
        // Half of the touches turn into a drag, and place is updated so that the finger lifts
        // where it last was.
        if (random.Next(2) == 0)
            game.TouchMove(place = Anywhere);
        game.Step(random.Next(0, 30));
        game.TouchUp(place);
        game.Step();
    }

    private void FindItem()
    {
        if (IsInWorld && game.Player.alive)
            game.Give(Pick(Items), random.Next(1, 40));
        game.Step();
    }

    private void TypeName()
    {
        game.Type(Pick(Names));
        game.Step();
    }

    private void Resize()
    {
        (game.Display.Width, game.Display.Height) = Pick(Windows);
        game.Step();
    }

    /// <summary>
    /// No release is sent for the key, so the game itself has to let go of it when focus is lost.
    /// </summary>
    private void LoseFocus()
    {
        game.KeyDown(Pick(Moves));
        game.Send(InputEventKind.FocusLost);
        game.Step(random.Next(1, 10));
        game.Send(InputEventKind.FocusGained);
        game.Step();
    }

    private void GetHurt()
    {
        // The damage can exceed full health, so the player may die here, and ReturnToPlay then has
        // to find the way back.
        if (IsInWorld && game.Player.alive && !game.Game.paused)
            game.Player.GetDamage(random.Next(1, 200));
        game.Step();
    }

    private static bool IsExit(UiControl? control) => control?.Owner.Name == "Exit";

    private static Vector2 CenterOf(UiControl control) => control.Owner.Require<UiRect>().ScreenArea.Center;

    /// <summary>
    /// A control covered at its centre by something else does not count. A hit on one of its own
    /// parts does.
    /// </summary>
    private static bool IsWithinReach(UiControl control) =>
        Ui.IsShown(control.Owner) && Ui.HitAt(CenterOf(control))?.Transform.IsWithin(control.Transform) == true;

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private void Note(string deed)
    {
        recent.Enqueue(deed);
        if (recent.Count > 20)
            recent.Dequeue();
    }
}
