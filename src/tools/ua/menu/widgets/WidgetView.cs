namespace UaMenu.V2;

/// <summary>Shows a <see cref="WidgetModel"/> and turns input into changes of it.</summary>
public abstract class WidgetView : Component
{
    public Label? label;

    /// <summary>Shows the model and starts listening to the controls. A model of another kind is ignored.</summary>
    public abstract void Init(WidgetModel model);

    public virtual void SetOutline(Color color, Vector2 distance)
    {
        if (label is { Style.Outline: > 0 })
            label.Style = label.Style.WithOutline(
                color,
                Math.Max(Math.Abs(distance.X), Math.Abs(distance.Y)) / label.FontSize
            );
    }

    /// <summary>Makes this the model's view, and initializes it.</summary>
    public T Bind<T>(T model)
        where T : WidgetModel
    {
        model.widgetInstance = this;
        Init(model);
        return model;
    }

    internal void ShowLabel(string? text) => label?.Text = text;
}
