namespace UaMenu.V2;

/// <summary>The message box that all widgets share.</summary>
public sealed class Popup : Component
{
    public Label text = null!;
    public TumblerView dontShowTumbler = null!;

    TumblerModel? tumblerModel;
    Action<bool>? callback;

    /// <param name="callback">Hears on closing whether the user asked not to see the message again.</param>
    public void Show(string message, Action<bool>? callback = null)
    {
        text.Text = message;
        this.callback = callback;
        tumblerModel ??= dontShowTumbler.Bind(new TumblerModel { Label = "Больше не показывать" });
        tumblerModel.Value = false;
        Owner.IsActive = true;
    }

    public void Hide()
    {
        Owner.IsActive = false;
        callback?.Invoke(tumblerModel is { Value: true });
    }
}
