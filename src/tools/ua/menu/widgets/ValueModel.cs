using Newtonsoft.Json;

namespace UaMenu.V2;

/// <summary>A model that holds one value.</summary>
public abstract class ValueModel<TValue, TView> : LabelledModel<TView>
    where TView : WidgetView
{
    [JsonProperty(Order = MemberOrder.Value)]
    public TValue Value
    {
        get;
        set
        {
            if (EqualityComparer<TValue>.Default.Equals(field, value))
                return;

            field = Normalize(value);
            if (View is not { } view)
                return;

            Show(view);
            if (Announce())
                onWidgetValueChanged?.Invoke();
        }
    } = default!;

    protected virtual TValue Normalize(TValue value) => value;

    protected abstract void Show(TView view);

    /// <summary>Raises the kind's callbacks; false when the value is none to tell of.</summary>
    protected abstract bool Announce();
}
