namespace Voxmire.Testing;

// The interface as a player meets it: only what shows can be found, and clicks go through the real input.
public partial class TestHost
{
    /// <summary>Every text that shows, from the back to the front.</summary>
    public IEnumerable<string> ShownTexts => Shown<UiText>().Where(IsLegible).Select(text => text.Text);

    /// <summary>Whether something shows that has this name, this end of a path ("Pause/Close") or this text.</summary>
    public bool Shows(string nameOrText) => Matching(nameOrText).Any();

    /// <summary>The frontmost match; see <see cref="Shows"/>.</summary>
    public UiRect FindUi(string nameOrText) => Matching(nameOrText).LastOrDefault()
        ?? throw new InvalidOperationException($"Nothing shows that is called \"{nameOrText}\". Texts: {string.Join(" | ", ShownTexts)}");

    /// <summary>The nearest component of a kind: on the match, below it or else above it.</summary>
    public T FindUi<T>(string nameOrText) where T : class
    {
        SceneObject found = FindUi(nameOrText).Owner;
        return found.GetBelow<T>() ?? found.GetAbove<T>() ?? found.Require<T>();
    }

    public string ReadUi(string name) => FindUi<UiText>(name).Text;

    public void ClickUi(string nameOrText) => ClickUi(FindUi(nameOrText));

    /// <summary>Clicks with the mouse, scrolling there first if need be. Fails when something else is in the way.</summary>
    public void ClickUi(Component part)
    {
        // In the world the mouse reaches the HUD only while this key is held.
        bool captured = Display.PointerCaptured;
        if (captured)
        {
            KeyDown(Key.LeftAlt);
            Step();
        }

        Click(Reach(part));
        if (captured)
            KeyUp(Key.LeftAlt);
    }

    public void TapUi(string nameOrText) => TapUi(FindUi(nameOrText));

    public void TapUi(Component part) => Tap(Reach(part));

    /// <summary>Clicks a text field, erases what it holds and types.</summary>
    public void TypeInto(string name, string text)
    {
        UiTextField field = FindUi<UiTextField>(name);
        ClickUi(field);
        Press(Key.End);
        for (int left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
        Step();
    }

    /// <summary>Clicks a slider where it has this value.</summary>
    public void SlideUi(string name, float value)
    {
        UiSlider slider = FindUi<UiSlider>(name);
        Rect track = (slider.Knob?.Owner.Parent ?? slider.Owner).Require<UiRect>().ScreenArea;
        Click(new Vector2(track.X + track.Width * (value - slider.Min) / (slider.Max - slider.Min), Reach(slider).Y));
    }

    private static IEnumerable<T> Shown<T>() where T : Component =>
        UiRoot.All.SelectMany(root => root.Owner.GetAllBelow<T>()).Where(part => Ui.IsShown(part.Owner));

    private static bool IsLegible(UiText text) => text is { Enabled: true, Alpha: > 0f, Text.Length: > 0 };

    private static IEnumerable<UiRect> Matching(string wanted) => Shown<UiRect>().Where(rect =>
        $"/{rect.Owner}".EndsWith($"/{wanted}", StringComparison.Ordinal)
        || (rect.Owner.Get<UiText>() is { } text && IsLegible(text) && text.Text == wanted));

    private Vector2 Reach(Component part)
    {
        UiRect rect = part.Owner.Require<UiRect>();
        if (part.Owner.Parent?.GetAbove<UiScrollView>() is { } list && !list.Rect.ScreenArea.Contains(rect.ScreenArea.Center))
        {
            list.Scrolled += (list.Rect.ScreenArea.Center.Y - rect.ScreenArea.Center.Y) / UiRoot.Scale;
            Step();
        }

        Vector2 point = rect.ScreenArea.Center;
        SceneObject? hit = Ui.HitAt(point);
        SceneObject target = part.Owner.GetAbove<UiControl>()?.Owner ?? part.Owner;
        return hit != null && hit.Transform.IsWithin(target.Transform)
            ? point
            : throw new InvalidOperationException($"A click on {part.Owner} would reach {hit?.ToString() ?? "nothing"}.");
    }
}
