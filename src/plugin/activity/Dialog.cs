namespace Velmara.Plugin;

/// <summary>A modal dialog. The game is held until it closes; one without buttons never does.</summary>
sealed class Dialog
{
    /// <summary>
    /// How long a closed dialog goes on taking presses, unseen. A button is often pressed twice in a row, and the second
    /// press is the dialog's: it must not reach what the dialog uncovered under the pointer, such as a button of a
    /// screen that the title picture still hides. A dialog that opens meanwhile takes the presses at once.
    /// </summary>
    const float SecondPressSeconds = 0.5f;

    static SceneObject? closing;

    readonly DialogView view = Overlays.Show<DialogView>(Overlays.Dialog);
    readonly IDisposable hold = Loop.Hold();
    bool isClosed;

    /// <param name="choices">Positive, negative and neutral.</param>
    public static void Show(
        string? title,
        string? message,
        List<DialogChoice> choices,
        bool isCancelable,
        bool isPositiveBold
    )
    {
        if (closing.IsAlive())
            closing.Destroy();
        closing = null;
        var dialog = new Dialog();
        var view = dialog.view;
        view.title.Text = title;
        view.message.Text = message;
        if (isCancelable)
            view.backdrop.Clicked += () => dialog.Close(null);

        (isPositiveBold ? view.buttons[0] : view.boldButton).Owner.IsActive = false;
        for (var slot = 0; slot < view.buttons.Length; slot++)
            dialog.Offer(slot == 0 && isPositiveBold ? view.boldButton : view.buttons[slot], choices[slot]);
    }

    void Offer(Button button, DialogChoice choice)
    {
        button.Owner.GetInChildren<Label>(includeInactive: true)!.Text = choice.Label;
        button.Owner.IsActive = choice.Label is not null;
        button.Clicked += () => Close(choice.Pressed);
    }

    void Close(NativeProxy? pressed)
    {
        if (isClosed)
            return;

        isClosed = true;
        foreach (var part in view.Owner.Children)
            part.IsActive = part == view.backdrop.Owner;
        if (view.backdrop.Owner.Get<Graphic>() is { } look)
            look.Color = look.Color.WithAlpha(0);
        closing = view.Owner;
        closing.Destroy(SecondPressSeconds);
        view.Destroy();
        hold.Dispose();
        pressed.Send();
    }
}

/// <summary>One button slot of a dialog; it is empty when it has no label.</summary>
readonly record struct DialogChoice(string? Label, NativeProxy? Pressed);
