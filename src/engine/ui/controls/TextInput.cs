/*
 * Runs each edit as a session on one line of text. WhenPressed opens it, EachFrame feeds it typed
 * letters, erasing and caret keys, and EndEdit closes it. Text and caret change together in
 * Change, which redraws the label and raises Changed only when the text differs. Keyboard.IsTyping
 * is shared between fields, so it has to be cleared when an edit ends, also when the field is
 * disabled.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmara.Engine;

public enum TextInputKind
{
    Standard,
    Integer,
}

/// <summary>One line of typed text. A press starts the edit; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control, IPressHandler
{
    const char Caret = '|';

    [Authored]
    string text = "";

    string textBeforeEdit = "";
    int caretIndex;

    /// <summary>Raised for every change of <see cref="Text"/>, typed or set.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    [Authored]
    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    [Authored]
    public Label? Placeholder { get; set; }

    /// <summary>Limits what can be typed, not what can be set.</summary>
    [Authored]
    public TextInputKind Kind { get; set; }

    public bool IsEditing { get; private set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set => Change(value ?? "", value?.Length ?? 0);
    }

    public void WhenPressed(PointerEvent pointer)
    {
        if (!IsUsable || IsEditing)
            return;

        // Other fields end first, because their EndEdit clears the shared IsTyping and would undo
        // the assignment below.
        foreach (var other in Canvas.RootOf(Owner)?.Owner.GetAllInChildren<TextInput>() ?? [])
            other.EndEdit();
        (IsEditing, Keyboard.IsTyping) = (true, true);
        (textBeforeEdit, caretIndex) = (text, text.Length);
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        (IsEditing, Keyboard.IsTyping) = (false, false);
        Show();
        // IsEditing is already false here, so a handler that calls EndEdit again finds nothing to
        // end.
        EditEnded?.Invoke(text);
    }

    protected internal override void WhenEnabled() => Show();

    protected internal override void WhenDisabled() => EndEdit();

    protected internal override void EachFrame()
    {
        if (!IsEditing)
            return;

        foreach (var letter in Keyboard.TypedText)
            if (Accepts(letter))
                Change(text.Insert(caretIndex, letter.ToString()), caretIndex + 1);
        Erase();
        MoveCaret();

        // The old text is restored before EndEdit, so EditEnded reports it, and Changed is raised
        // if the edit had altered the text.
        if (Keyboard.WentDown(KeyboardKey.Escape))
            Text = textBeforeEdit;
        var isPressedElsewhere = Pointer.WentDown && PointerRouter.ReceiverAt(Pointer.Position) != Owner;
        if (isPressedElsewhere || Keyboard.WentDown(KeyboardKey.Enter) || Keyboard.WentDown(KeyboardKey.Escape))
            EndEdit();
    }

    bool Accepts(char letter)
    {
        if (Kind == TextInputKind.Standard)
            return !char.IsControl(letter);

        // Nothing may go in front of a minus: in "-5" with the caret at 0, digits and a second
        // minus are refused. A lone minus can still be typed, so the text need not parse as a
        // number.
        var isBeforeSign = caretIndex == 0 && text.StartsWith('-');
        return !isBeforeSign && (char.IsAsciiDigit(letter) || (letter == '-' && caretIndex == 0));
    }

    void Erase()
    {
        if (Keyboard.WentDown(KeyboardKey.Backspace) && caretIndex > 0)
            Change(text.Remove(caretIndex - 1, 1), caretIndex - 1);
        if (Keyboard.WentDown(KeyboardKey.Delete) && caretIndex < text.Length)
            Change(text.Remove(caretIndex, 1), caretIndex);
    }

    void MoveCaret()
    {
        var wanted =
            Keyboard.WentDown(KeyboardKey.Left) ? caretIndex - 1
            : Keyboard.WentDown(KeyboardKey.Right) ? caretIndex + 1
            : Keyboard.WentDown(KeyboardKey.Home) ? 0
            : Keyboard.WentDown(KeyboardKey.End) ? text.Length
            : caretIndex;
        // Passing the same text redraws the caret without raising Changed.
        if (wanted != caretIndex)
            Change(text, Math.Clamp(wanted, 0, text.Length));
    }

    void Change(string newText, int newCaretIndex)
    {
        // Compared before the fields are overwritten, and raised last, so handlers see the new
        // text and caret.
        var differs = newText != text;
        (text, caretIndex) = (newText, newCaretIndex);
        Show();
        if (differs)
            Changed?.Invoke(text);
    }

    void Show()
    {
        // The caret goes into the label only: "ab" with the caret at 1 shows as "a|b" while text
        // stays "ab".
        TextLabel?.Text = IsEditing ? text.Insert(caretIndex, Caret.ToString()) : text;
        Placeholder?.Owner.IsActive = text.Length == 0 && !IsEditing;
    }
}
