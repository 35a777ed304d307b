namespace UaMenu.V2;

/// <summary>A heading that folds the widgets under it away.</summary>
public class WidgetGroupModel : LabelledModel<WidgetGroupView>
{
    /// <summary>Takes <see cref="IsCollapsed"/>.</summary>
    public Action<bool>? onChange;

    public override bool ShouldBeSerialized { get; set; }

    public bool IsCollapsed
    {
        get;
        set
        {
            field = value;
            if (View is not { } view)
                return;

            view.groupObject.IsActive = !value;
            onChange?.Invoke(value);
        }
    }

    /// <summary>Adds nothing, and answers null, until the group itself is in the menu.</summary>
    public T? AddWidget<T>(T model)
        where T : WidgetModel => View is { } view ? DevContent.Instance.AddWidget(model, view.container) : null;
}
