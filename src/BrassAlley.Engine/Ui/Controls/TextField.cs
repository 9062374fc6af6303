/*
 * Edits a line of text from the keyboard events of each frame while it holds the input focus.
 * Update feeds the events to Take, which changes the runes, the caret and the composing text;
 * ShowState then rebuilds the label from all three. Changed is raised only for edits made there,
 * not when code sets Text.
 */
using System.Text;

namespace BrassAlley.Engine.Ui;

/// <summary>One line of text that the player can edit.</summary>
public class TextField(Label label, Node? placeholder = null) : Control
{
    /// <summary>
    /// Whole code points, so that the caret and Backspace never split a surrogate pair.
    /// </summary>
    private readonly List<Rune> runes = [];
    private string composing = "";
    /// <summary>
    /// An index into runes from 0 to runes.Count; text is inserted before the rune at this index.
    /// </summary>
    private int caret;

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 64;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the player presses Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            // MaxLength is not applied here; it limits typing only.
            runes.Clear();
            runes.AddRange(value.EnumerateRunes());
            caret = runes.Count;
            ShowState();
        }
    }

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    public void Focus()
    {
        // The old field must blur first, since Blur does nothing once the focus has moved on.
        Runtime.Current.Input.Focus?.Blur();
        (Runtime.Current.Input.Focus, caret) = (this, runes.Count);
        ShowState();
    }

    public void Blur()
    {
        if (HasFocus)
        {
            (Runtime.Current.Input.Focus, composing) = (null, "");
            ShowState();
        }
    }

    protected override void Press(PointerEvent pointer) => Focus();

    protected override void Disable() => Blur();

    protected override void Update()
    {
        var keyboard = Runtime.Current.Input.Keyboard;
        // Focus is checked before each event, because Escape or Enter may give it up midway; the
        // events left over are then not taken.
        for (var i = 0; i < keyboard.Count && HasFocus; i++)
        {
            var before = Text;
            Take(keyboard[i]);
            ShowState();
            if (Text != before)
            {
                Changed.Raise(Text);
            }
        }
    }

    protected override void ShowState()
    {
        label.ReadsTags = false;
        // The composing text is shown at the caret but is not part of Text until it arrives as
        // typed text.
        label.Text = string.Concat(runes[..caret]) + composing + string.Concat(runes[caret..]);
        label.Caret = HasFocus ? caret + composing.EnumerateRunes().Count() : null;
        placeholder?.Active = label.Text.Length == 0;
    }

    private void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.TextComposed composed:
                composing = composed.Text;
                break;
            case InputEvent.TextTyped typed:
                // With 62 runes held and a limit of 64, typing 5 adds the first 2. If the text is
                // already over the limit, the count is negative and Take yields nothing.
                var added = typed.Text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - runes.Count).ToList();
                runes.InsertRange(caret, added);
                (caret, composing) = (caret + added.Count, "");
                break;

            // While an input method is composing, the keys are its own.
            case InputEvent.KeyPressed pressed when composing.Length == 0:
                Take(pressed.Key);
                break;
        }
    }

    private void Take(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: runes.RemoveAt(--caret); break;
            case Key.Delete when caret < runes.Count: runes.RemoveAt(caret); break;
            case Key.Left when caret > 0: caret--; break;
            case Key.Right when caret < runes.Count: caret++; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = runes.Count; break;
            case Key.Escape: Blur(); break;
            case Key.Enter:
                // Blurring comes first, so a Submitted handler can call Focus and keep the focus.
                Blur();
                Submitted.Raise(Text);
                break;
        }
    }
}
