namespace UaMenu.V2;

public class IntInputModel() : TypedValueModel<int>(TextInputKind.Integer)
{
    protected override void Accept(string text)
    {
        if (int.TryParse(text, out var number))
            Value = number;
    }
}
