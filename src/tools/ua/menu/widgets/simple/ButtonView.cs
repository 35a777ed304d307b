namespace UaMenu.V2;

public sealed class ButtonView : LabelledView<ButtonModel, ButtonView>
{
    public Label buttonText = null!;
    public Button button = null!;

    protected override void Connect(ButtonModel model)
    {
        buttonText.Text = model.Button;
        button.Clicked += () => model.onClick?.Invoke();
    }
}
