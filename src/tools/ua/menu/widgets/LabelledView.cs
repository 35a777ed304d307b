namespace UaMenu.V2;

/// <summary>The view of one kind of captioned model.</summary>
public abstract class LabelledView<TModel, TSelf> : WidgetView
    where TModel : LabelledModel<TSelf>
    where TSelf : WidgetView
{
    /// <summary>Null until <see cref="Init"/>.</summary>
    protected TModel? Model { get; private set; }

    public sealed override void Init(WidgetModel model)
    {
        if (model is not TModel own)
            return;

        Model = own;
        ShowLabel(own.Label);
        Connect(own);
    }

    /// <summary>Shows the model's values, and only then listens to the controls.</summary>
    protected abstract void Connect(TModel model);
}
