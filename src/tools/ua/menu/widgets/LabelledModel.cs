using Newtonsoft.Json;

namespace UaMenu.V2;

/// <summary>A model with a caption, shown by a <typeparamref name="TView"/>.</summary>
public abstract class LabelledModel<TView> : WidgetModel
    where TView : WidgetView
{
    [JsonProperty(Order = MemberOrder.Label)]
    public string? Label
    {
        get;
        set
        {
            field = value;
            View?.ShowLabel(value);
        }
    }

    /// <summary>Null until the model is bound.</summary>
    protected TView? View => widgetInstance as TView;
}
