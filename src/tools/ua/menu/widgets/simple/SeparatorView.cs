namespace UaMenu.V2;

public sealed class SeparatorView : LabelledView<SeparatorModel, SeparatorView>
{
    protected override void Connect(SeparatorModel model) { }
}
