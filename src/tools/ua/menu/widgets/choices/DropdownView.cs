namespace UaMenu.V2;

public sealed class DropdownView : LabelledView<DropdownModel, DropdownView>
{
    public Dropdown dropdown = null!;

    protected override void Connect(DropdownModel model)
    {
        dropdown.Options = model.Options ?? [];
        dropdown.SetSilently(model.Value);
        dropdown.Changed += index => model.Value = index;
    }
}
