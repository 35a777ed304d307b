namespace UaMenu.V2;

/// <summary>A value that is typed into a field.</summary>
public abstract class TypedValueModel<TValue>(TextInputKind? kind) : PlainValueModel<TValue, InputView>, IInputModel
{
    public string? Placeholder
    {
        get;
        set
        {
            field = value;
            View?.placeholder.Text = value;
        }
    }

    string? IInputModel.Text => Value?.ToString();
    TextInputKind? IInputModel.Kind => kind;

    void IInputModel.Accept(string text) => Accept(text);

    protected abstract void Accept(string text);

    protected sealed override void Show(InputView view) => view.inputField.Text = Value?.ToString();
}
