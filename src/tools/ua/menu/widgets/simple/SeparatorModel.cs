namespace UaMenu.V2;

public class SeparatorModel : LabelledModel<SeparatorView>
{
    public override bool ShouldBeSerialized { get; set; }
}
