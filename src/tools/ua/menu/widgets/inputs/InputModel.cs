namespace UaMenu.V2;

public class InputModel() : TypedValueModel<string>(TextInputKind.Standard)
{
    protected override void Accept(string text) => Value = text;
}
