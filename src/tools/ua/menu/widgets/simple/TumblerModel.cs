namespace UaMenu.V2;

/// <summary>An on/off switch.</summary>
public class TumblerModel : PlainValueModel<bool, TumblerView>
{
    protected override void Show(TumblerView view) => view.Show(Value);
}
