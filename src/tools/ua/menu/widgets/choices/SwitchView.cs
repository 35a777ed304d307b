namespace UaMenu.V2;

public sealed class SwitchView : LabelledView<SwitchModel, SwitchView>
{
    public Label value = null!;
    public Button leftButton = null!;
    public Button rightButton = null!;

    protected override void Connect(SwitchModel model)
    {
        value.Text = model.ChosenOption;
        leftButton.Clicked += () => model.Value--;
        rightButton.Clicked += () => model.Value++;
    }
}
