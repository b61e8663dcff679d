/*
 * Edits one line of text that lives in Label, with at most one field holding the static Focused.
 * UiInput hands input events to that field, whose Handle sends characters to Insert and keys to
 * HandleKey. Both of these, like the Text setter, end in Edit, which stores text and caret and
 * raises Changed only when the text differs. OnLateFrame then derives the placeholder and the
 * blinking caret from that state.
 */
namespace Voxmire.Platform;

/// <summary>One line of typed text. A press gives it the keyboard; Enter, a press elsewhere or hiding it takes it away.</summary>
public sealed class UiTextField : UiControl
{
    [Wired]
    public UiText Label = null!;

    private const float BlinkSeconds = 1f;

    /// <summary>
    /// A char index into Text, from 0 to its length. Label can be given a shorter text without
    /// Edit, so keys and typing clamp it first.
    /// </summary>
    private int caret;
    private float lastEdit;

    static UiTextField() => Statics.OnReset(() => Focused = null);

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>The field that has the keyboard. While there is one, letter keys are not commands.</summary>
    public static UiTextField? Focused { get; private set; }

    /// <summary>Shown while the text is empty.</summary>
    public UiText? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public UiImage? Caret { get; set; }

    /// <summary>Typing stops at this many characters.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (Focused == this)
            return;

        // The old field lets go before SetFocus replaces Focused: its Unfocus does nothing once
        // another field has the keyboard, and its FocusChanged would be missed.
        Focused?.Unfocus();
        Edit(Text, Text.Length);
        SetFocus(true);
    }

    public void Unfocus()
    {
        if (Focused == this)
            SetFocus(false);
    }

    internal void Handle(in InputEvent e)
    {
        if (e.Kind == InputEventKind.Text)
            Insert(e.Text ?? "");
        else if (e.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat)
            HandleKey(e.Key);
    }

    internal override void OnPress(UiPointer pointer)
    {
        Focus();
        float x = Label.Rect.FractionAt(pointer.Position).X * Label.Rect.Area.Width;
        caret = 0;
        // Steps on while x is past the middle of the next character. With edges at 0 and 10, x = 6
        // gives 10 < 12 and moves on, but x = 4 gives 10 < 8 and stays.
        while (caret < Text.Length && Label.PositionOf(caret) + Label.PositionOf(Next) < 2f * x)
            caret = Next;
    }

    protected override void OnDisable() => Unfocus();

    protected internal override void OnLateFrame()
    {
        if (Focused == this && !Ui.IsShown(Owner))
            Unfocus();

        Placeholder?.Enabled = Text.Length == 0;
        // Lit for the first half of each second since the last edit, so the caret shows at once
        // after a key.
        Caret?.Enabled = Focused == this && (Time.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2f;
        if (Caret is { Enabled: true })
            Caret.Rect.Offset = Caret.Rect.Offset with { X = Label.PositionOf(caret) };
    }

    // A character outside the basic plane is two chars, which must stay together.
    private int Previous => Math.Max(0, caret - (caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : 1));

    private int Next => Math.Min(Text.Length, caret + (caret < Text.Length && char.IsHighSurrogate(Text[caret]) ? 2 : 1));

    private void HandleKey(Key key)
    {
        caret = Math.Min(caret, Text.Length);
        if (key == Key.Enter)
        {
            // Focus goes before Submitted is raised, so a listener can call Focus again and keep
            // it.
            Unfocus();
            Submitted?.Invoke();
            return;
        }

        (string text, int place) = key switch
        {
            Key.Backspace => (Text[..Previous] + Text[caret..], Previous),
            Key.Delete => (Text[..caret] + Text[Next..], caret),
            Key.Left => (Text, Previous),
            Key.Right => (Text, Next),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, caret),
        };
        Edit(text, place);
    }

    private void Insert(string typed)
    {
        caret = Math.Min(caret, Text.Length);
        foreach (System.Text.Rune character in typed.EnumerateRunes())
        {
            // Subtracting from MaxLength avoids the overflow that adding to Text.Length could
            // cause at int.MaxValue. A surrogate pair needs room for two.
            if (!System.Text.Rune.IsControl(character) && Text.Length <= MaxLength - character.Utf16SequenceLength)
                Edit(Text.Insert(caret, character.ToString()), caret + character.Utf16SequenceLength);
        }
    }

    private void Edit(string text, int place)
    {
        bool differs = text != Text;
        Label.Text = text;
        caret = place;
        lastEdit = Time.RealNow;
        // Raised last, so a listener sees the new text and may set Text itself.
        if (differs)
            Changed?.Invoke(text);
    }

    private void SetFocus(bool focused)
    {
        Focused = focused ? this : null;
        App.Display.TextEntry = focused;
        FocusChanged?.Invoke(focused);
    }
}
