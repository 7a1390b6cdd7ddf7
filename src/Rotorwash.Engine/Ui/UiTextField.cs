/*
 * Builds a line of text from the frame's typed characters while the field is selected. Each update
 * edits a copy of the text, stores it through the Text property and then refreshes the label and
 * placeholder. Both typing and assignment from code pass through the same filter, so the stored
 * text keeps to the length and content rules in force when it was set.
 */
using Rotorwash.Engine.Input;

namespace Rotorwash.Engine.Ui;

public enum TextContent { Any, Integer, Decimal, Alphanumeric }

/// <summary>A line the player types in while it is selected: backspace deletes, enter submits.</summary>
/// <remarks>Its label shows the text without markup, so that typed angle brackets stay text.</remarks>
public sealed class UiTextField : UiControl, IPointerClick
{
    private string _text = "";

    public UiLabel? Label { get; set; }
    /// <summary>Shown while the field is empty and not being written in.</summary>
    public UiLabel? Placeholder { get; set; }
    /// <summary>
    /// Zero or less means no limit.
    /// </summary>
    public int MaxLength { get; set; }
    public TextContent Content { get; set; }
    public float CaretBlinkSeconds { get; set; } = 0.53f;
    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public string Text
    {
        get => _text;
        set
        {
            // Filters from an empty start, so each character is judged against those kept before
            // it: under Decimal, "1.2.3" becomes "1.23".
            var filtered = Filter("", value ?? "");
            if (filtered == _text) return;
            _text = filtered;
            Changed?.Invoke(_text);
        }
    }

    public bool Focused => Interactable && UiEvents.Of(Runtime).Selected == Object;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable) UiEvents.Of(Runtime).Selected = Object;
    }

    protected internal override void Update()
    {
        base.Update();
        if (Focused) Edit(Runtime.Input);
        Show();
    }

    private void Edit(InputState input)
    {
        // Works on a copy so that several characters in one frame raise Changed once at most.
        var text = _text;
        foreach (var c in input.Typed)
        {
            if (c == '\b') text = text.Length > 0 ? text[..^1] : text;
            else if (!char.IsControl(c)) text = Filter(text, c.ToString());
        }
        // Counts the key only when no backspace character was typed, or one press would delete
        // twice.
        if (input.WasPressed(Key.Backspace) && !input.Typed.Contains('\b') && text.Length > 0) text = text[..^1];
        Text = text;
        if (input.WasPressed(Key.Enter) || input.Typed.Contains('\r') || input.Typed.Contains('\n'))
        {
            // Deselects before raising Submitted, so a handler can select a field again without
            // losing it.
            UiEvents.Of(Runtime).Selected = null;
            Submitted?.Invoke(_text);
        }
    }

    private string Filter(string text, string added)
    {
        foreach (var c in added)
        {
            if (MaxLength > 0 && text.Length >= MaxLength) break;
            if (Accepts(text, c)) text += c;
        }
        return text;
    }

    private bool Accepts(string text, char c) => Content switch
    {
        TextContent.Integer => char.IsAsciiDigit(c) || (c == '-' && text.Length == 0),
        TextContent.Decimal => char.IsAsciiDigit(c) || (c == '-' && text.Length == 0) || (c == '.' && !text.Contains('.')),
        TextContent.Alphanumeric => char.IsLetterOrDigit(c),
        _ => !char.IsControl(c),
    };

    private void Show()
    {
        // Even blink periods show the caret: at 0.53 seconds each, time 0.6 gives 1, hidden, and
        // 1.1 gives 2, shown.
        var caret = Focused && (int)(Time.UnscaledTime / CaretBlinkSeconds) % 2 == 0;
        if (Label is { } label)
        {
            label.Markup = false;
            label.Text = caret ? _text + "|" : _text;
        }
        if (Placeholder is { } placeholder) placeholder.Enabled = _text.Length == 0 && !Focused;
    }
}
