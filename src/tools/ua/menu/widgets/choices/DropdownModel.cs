namespace UaMenu.V2;

public class DropdownModel : OptionsModel<DropdownView>
{
    public override string[]? Options
    {
        get => base.Options;
        set
        {
            base.Options = value;
            View?.dropdown.Options = value ?? [];
        }
    }

    protected override void Show(DropdownView view) => view.dropdown.SetSilently(Value);
}
