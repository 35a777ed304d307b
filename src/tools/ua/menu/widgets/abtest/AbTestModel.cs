namespace UaMenu.V2;

public class AbTestModel : WidgetModel
{
    public Action? onGroupChanged;
    public Action? onReset;

    public override bool ShouldBeSerialized { get; set; }
}
