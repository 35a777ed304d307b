namespace UaMenu.V2;

public sealed class RadioView : LabelledView<RadioModel, RadioView>
{
    public Toggle toggleTemplate = null!;
    public ToggleGroup toggleGroup = null!;

    readonly List<Toggle> toggles = [];

    internal void ShowOptions(string[] options)
    {
        while (toggles.Count < options.Length)
            AddToggle();
        while (toggles.Count > options.Length)
        {
            toggles[^1].Owner.Destroy();
            toggles.RemoveAt(toggles.Count - 1);
        }

        foreach (var (toggle, option) in toggles.Zip(options))
            toggle.Owner.GetInChildren<Label>(includeInactive: true)?.Text = option;
    }

    internal void Show(int index) => toggles.ElementAtOrDefault(index)?.SetSilently(true);

    protected override void Connect(RadioModel model)
    {
        ShowOptions(model.Options ?? []);
        Show(model.Value);
    }

    void AddToggle()
    {
        var index = toggles.Count;
        var toggle = Template.Instantiate(toggleTemplate, toggleGroup.Owner);
        toggle.SetSilently(false);
        toggle.Group = toggleGroup;
        toggle.Changed += isOn =>
        {
            if (isOn)
                Model?.Value = index;
        };
        toggles.Add(toggle);
    }
}
