namespace UaMenu.V2;

public class RadioModel : PlainValueModel<int, RadioView>
{
    public string[]? Options
    {
        get;
        set
        {
            field = value;
            View?.ShowOptions(value ?? []);
        }
    }

    protected override void Show(RadioView view) => view.Show(Value);
}
