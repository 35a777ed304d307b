namespace UaMenu.V2;

public sealed class InputView : WidgetView
{
    public TextInput inputField = null!;
    public Label placeholder = null!;

    public override void Init(WidgetModel model)
    {
        if (model is not IInputModel input)
            return;

        ShowLabel(input.Label);
        placeholder.Text = input.Placeholder;
        inputField.Text = input.Text;
        inputField.Kind = input.Kind ?? inputField.Kind;
        inputField.EditEnded += input.Accept;
    }
}
