namespace Velmara.Plugin;

/// <summary>A modal dialog. The game is held until it closes; one without buttons never does.</summary>
sealed class Dialog
{
    readonly DialogView view = Overlays.Show<DialogView>(Overlays.Dialog);
    readonly IDisposable hold = Loop.Hold();

    /// <param name="choices">Positive, negative and neutral.</param>
    public static void Show(
        string? title,
        string? message,
        List<DialogChoice> choices,
        bool isCancelable,
        bool isPositiveBold
    )
    {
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
        view.Owner.IsActive = false;
        view.Owner.Destroy();
        hold.Dispose();
        pressed.Send();
    }
}

/// <summary>One button slot of a dialog; it is empty when it has no label.</summary>
readonly record struct DialogChoice(string? Label, NativeProxy? Pressed);
