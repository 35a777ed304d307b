/*
 * Builds one toggle for each option from a template, joins them in a group and reports a newly
 * chosen index once. A second Init would add its toggles to the earlier ones.
 */
namespace DevMenu;

public sealed class UIRadioButtonsWidget : Component
{
    public ToggleGroup togglesGroup = null!;
    public Toggle toggleTemplate = null!;
    public Label groupLabel = null!;

    readonly List<Toggle> toggles = [];
    int currentSelected = -1;
    Action<int>? onChange;

    public void Init(string caption, string[] options, Action<int>? callback, int selected)
    {
        groupLabel.Text = caption;
        (currentSelected, onChange) = (selected, callback);
        foreach (var (index, option) in options.Index())
        {
            var toggle = Template.Instantiate(toggleTemplate, togglesGroup.Owner);
            toggle.Group = togglesGroup;
            toggle.Owner.GetInChildren<Label>(includeInactive: true)?.Text = option;
            // Set before the handler is attached, so the starting state is not reported.
            toggle.IsOn = index == selected;
            toggle.Changed += _ => AnnounceChoice();
            toggles.Add(toggle);
        }
    }

    void AnnounceChoice()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            // One choice can raise Changed on two toggles, one going off and one coming on; once
            // the new index is stored, the second event finds nothing to report.
            if (!toggle.IsOn || index == currentSelected)
                continue;

            currentSelected = index;
            onChange?.Invoke(index);
        }
    }
}
