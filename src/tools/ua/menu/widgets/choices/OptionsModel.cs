namespace UaMenu.V2;

/// <summary>A model whose value is an index into its options. An index outside them raises nothing.</summary>
public abstract class OptionsModel<TView> : ValueModel<int, TView>
    where TView : WidgetView
{
    public Action<int>? onIndexChange;
    public Action<string>? onValueChange;
    public Action<int, string>? onChange;

    public virtual string[]? Options { get; set; }

    internal string? ChosenOption => Options?.ElementAtOrDefault(Value);

    protected sealed override bool Announce()
    {
        if (ChosenOption is not { } option)
            return false;

        var index = Value;
        onIndexChange?.Invoke(index);
        onValueChange?.Invoke(option);
        onChange?.Invoke(index, option);
        return true;
    }
}
