using System.Diagnostics.CodeAnalysis;

namespace UaMenu.V2;

/// <summary>An optional value: it is absent while its group is collapsed.</summary>
public sealed class NullableWidget<T>
    where T : WidgetModel
{
    readonly WidgetGroupModel group;
    readonly T? widget;

    /// <param name="onChange">Raised when the group opens or closes, and when the value changes.</param>
    public NullableWidget(string label, bool nullAtStart, T widgetModel, Action? onChange, int tabIndex = -1)
    {
        group = new WidgetGroupModel
        {
            Label = label,
            IsCollapsed = nullAtStart,
            onChange = _ => onChange?.Invoke(),
        };
        DevContent.Instance.AddWidget(group, tabIndex);
        widgetModel.onWidgetValueChanged += onChange;
        widget = group.AddWidget(widgetModel);
    }

    public bool TryGetWidget([NotNullWhen(true)] out T? model) => (model = group.IsCollapsed ? null : widget) != null;
}
