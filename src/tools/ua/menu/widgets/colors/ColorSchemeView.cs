using UaMenu.ColorSchemeEditor;
using UaMenu.Constants;

namespace UaMenu.V2;

/// <summary>Edits copies of the colour schemes, so that the asset keeps the colours to revert to.</summary>
public sealed class ColorSchemeView : WidgetView
{
    public DropdownView schemesList = null!;
    public DropdownView presetsList = null!;
    public DropdownView targetsList = null!;
    public DropdownView propertiesList = null!;
    public ColorView colorWidget = null!;
    public Button revertButton = null!;

    readonly ColorModel colorWidgetModel = new() { Label = Labels.Color, Value = Color.White };
    readonly DropdownModel schemesModel = EmptyList(Labels.ColorScheme);
    readonly DropdownModel presetsModel = EmptyList(Labels.Preset);
    readonly DropdownModel targetsModel = EmptyList(Labels.Target);
    readonly DropdownModel propertiesModel = EmptyList(Labels.Parameter);
    readonly List<ColorScheme> colorSchemes = [];
    ColorScheme? currentScheme;
    ColorSchemePreset? currentPreset;
    Target? currentTarget;
    int currentParameterIndex;
    bool isInitialized;

    internal IReadOnlyList<ColorScheme> ColorSchemes => colorSchemes;

    string? CurrentColorId =>
        currentParameterIndex < currentTarget?.ShaderParams.Count
            ? currentTarget.GetColorId(currentParameterIndex)
            : null;

    public override void Init(WidgetModel model)
    {
        if (model is not ColorSchemeModel)
            return;
        if (ColorSchemeManager.Instance is not { colorSchemes.Count: > 0 } manager)
        {
            Owner.IsActive = false;
            return;
        }

        colorSchemes.AddRange(manager.colorSchemes.Select(Clone));
        colorWidget.Bind(colorWidgetModel).onChange = ChangeColor;
        presetsList.Bind(presetsModel).onIndexChange = SelectPreset;
        targetsList.Bind(targetsModel).onIndexChange = SelectTarget;
        propertiesList.Bind(propertiesModel).onIndexChange = SelectParameter;
        schemesList.Bind(schemesModel).onIndexChange = SelectScheme;
        schemesList.Owner.IsActive = colorSchemes.Count > 1;
        Fill(schemesModel, colorSchemes.Select(scheme => scheme.displayName), 0);
        isInitialized = true;
    }

    static DropdownModel EmptyList(string label) => new() { Label = label, Value = Dropdown.NoChoice };

    static ColorScheme Clone(ColorScheme scheme) =>
        new(scheme.displayName)
        {
            id = scheme.id,
            targets = [.. scheme.targets],
            presets = scheme.presets.ConvertAll(Clone),
        };

    static ColorSchemePreset Clone(ColorSchemePreset preset) =>
        new()
        {
            displayName = preset.displayName,
            id = preset.id,
            colors = new(preset.colors),
        };

    // By way of no choice, so that the handler also runs for the index that the list had before.
    static void Fill(DropdownModel list, IEnumerable<string?> options, int index)
    {
        list.Options = [.. options.Select(option => option ?? "")];
        list.Value = Dropdown.NoChoice;
        list.Value = index;
    }

    void SelectScheme(int index)
    {
        var scheme = currentScheme = colorSchemes[index];
        (currentPreset, currentTarget) = (null, null);
        Fill(presetsModel, scheme.presets.Select(preset => preset.displayName), scheme.activePreset);
        Fill(targetsModel, scheme.targets.Select(target => target.displayName), 0);
    }

    void SelectPreset(int index)
    {
        currentPreset = currentScheme!.presets[index];
        currentScheme.SetActivePreset(index);
        RefreshColor();
    }

    void SelectTarget(int index)
    {
        currentTarget = currentScheme!.targets[index];
        Fill(propertiesModel, currentTarget.ShaderParams, 0);
    }

    void SelectParameter(int index)
    {
        currentParameterIndex = index;
        RefreshColor();
    }

    void RefreshColor()
    {
        if (CurrentColorId is not { } colorId || currentPreset?.colors.ContainsKey(colorId) != true)
            return;

        var designed = ColorSchemeManager.GetScheme(currentScheme!.id)!.presets[currentScheme.activePreset];
        colorWidgetModel.DefaultColor = designed.GetColor(colorId);
        colorWidgetModel.Value = currentPreset.GetColor(colorId);
    }

    void ChangeColor(Color color)
    {
        if (isInitialized && currentPreset is not null && CurrentColorId is { } colorId)
            currentScheme!.SetColor(currentPreset, colorId, color);
    }
}
