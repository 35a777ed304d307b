namespace UaMenu.V2;

/// <summary>A model whose one callback takes the new value.</summary>
public abstract class PlainValueModel<TValue, TView> : ValueModel<TValue, TView>
    where TView : WidgetView
{
    public Action<TValue>? onChange;

    protected sealed override bool Announce()
    {
        onChange?.Invoke(Value);
        return true;
    }
}
