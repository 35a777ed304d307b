namespace UaMenu.V2;

/// <summary>One of several options, stepped through with arrows. It wraps round at both ends.</summary>
public class SwitchModel : OptionsModel<SwitchView>
{
    protected override int Normalize(int value) =>
        Options is not { Length: > 0 } ? value
        : value < 0 ? Options.Length - 1
        : value >= Options.Length ? 0
        : value;

    protected override void Show(SwitchView view) => view.value.Text = ChosenOption;
}
