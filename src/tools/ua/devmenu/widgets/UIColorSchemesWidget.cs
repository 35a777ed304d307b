/*
 * Drives three linked lists (scheme, preset, property) and a colour picker from the schemes in
 * ColorSchemeStorage. Init fills the scheme list and subscribes the handlers; the first frame
 * after it selects scheme 0. A choice in one list resets those below it, so currentScheme,
 * currentPreset and currentAdapterProperty have to move together. A picked colour is written into
 * the current preset's Colors, and the scheme is then applied again.
 */
using ColorSchemeEditor;

namespace DevMenu;

/// <summary>Picks a scheme, a preset and one of its colours, and edits that colour. Edits last for the run only.</summary>
public sealed class UIColorSchemesWidget : Component
{
    /// <summary>
    /// Lies below any valid index, so OnColorChanged can test for it before it indexes Colors.
    /// </summary>
    const int NoProperty = -1;
    const int GradientWidth = 256;
    const int GradientHeight = 8;

    public Dropdown schemesList = null!;
    public Dropdown presetsList = null!;
    public Dropdown propertiesList = null!;
    public UIColorWidget colorWidget = null!;
    public Button revertButton = null!;
    public TextureImage gradientImage = null!;

    ColorScheme? currentScheme;
    ColorSchemePreset? currentPreset;
    int currentAdapterProperty = NoProperty;
    Action<Color, int>? onColorChangedCallback;
    bool hackPickerTrigger;

    static List<ColorScheme> Schemes => ColorSchemeStorage.Instance.Schemes;

    public void Init(Action<Color, int>? onChange)
    {
        // With no schemes the widget hides itself and stops here, with no handler subscribed and
        // the colour widget not set up.
        if (Schemes.Count == 0)
        {
            Owner.IsActive = false;
            return;
        }

        // The lower two lists stay empty until a scheme is selected.
        presetsList.Options = propertiesList.Options = [];
        Refill(schemesList, Schemes.Select(scheme => scheme.schemeName));
        schemesList.Changed += OnChangeColorScheme;
        presetsList.Changed += OnChangePreset;
        propertiesList.Changed += OnAdapterPropertyChanged;
        revertButton.Clicked += OnRevertPreset;
        onColorChangedCallback = onChange;
        // The colour widget sets white before it subscribes OnColorChanged, so this starting
        // colour is not written into a preset.
        colorWidget.Init("", Color.White, OnColorChanged);
    }

    // Not in Init: nothing is recoloured until the menu is first opened.
    protected override void EachFrame()
    {
        if (hackPickerTrigger)
            return;

        hackPickerTrigger = true;
        // The scheme goes first, because OnChangePreset looks its preset up in currentScheme.
        OnChangeColorScheme(0);
        if (currentPreset is not null)
            OnChangePreset(0);
    }

    protected override void WhenDestroyed()
    {
        schemesList.Changed -= OnChangeColorScheme;
        presetsList.Changed -= OnChangePreset;
        propertiesList.Changed -= OnAdapterPropertyChanged;
        revertButton.Clicked -= OnRevertPreset;
    }

    /// <summary>
    /// Selects the first option without raising Changed, so the caller decides when the handlers
    /// run.
    /// </summary>
    static void Refill(Dropdown list, IEnumerable<string> options)
    {
        list.Options = [.. options];
        list.SetSilently(0);
    }

    void OnChangeColorScheme(int index)
    {
        currentScheme = Schemes[index];
        SetupSchemeControls(currentScheme);
        if (currentPreset is null)
            return;

        currentScheme.Apply(currentPreset);
        if (currentScheme.IsNeedDrawGradient)
            gradientImage.Texture = ShaderUtils.GenerateTextureFromGradient(
                currentPreset.Gradient ?? new(),
                GradientWidth,
                GradientHeight
            );
    }

    void SetupSchemeControls(ColorScheme scheme)
    {
        // Null for a scheme without presets, which also hides the property list below.
        currentPreset = scheme.Presets.FirstOrDefault();
        // Cleared before the early return below, so a picked colour can't land at an index left
        // from the previous scheme.
        currentAdapterProperty = NoProperty;
        Refill(presetsList, scheme.Presets.Select(preset => preset.PresetAlias ?? ""));
        presetsList.Owner.IsActive = scheme.Presets.Count > 1;
        gradientImage.Owner.IsActive = scheme.IsNeedDrawGradient;

        var access = currentPreset is null ? null : scheme.ColorAccess;
        // A comparison with null is false, so a missing ColorAccess hides the list just as a count
        // of zero does.
        propertiesList.Owner.IsActive = access?.ColorsCount > 0;
        if (access is not { ColorsCount: > 0 })
            return;

        Refill(propertiesList, Enumerable.Range(0, access.ColorsCount).Select(access.GetColorFieldNameByIndex));
        OnAdapterPropertyChanged(0);
    }

    void OnChangePreset(int index)
    {
        if (currentScheme is null)
            return;

        currentPreset = currentScheme.Presets[index];
        // The silent change raises no event, so the property handler is called by hand below.
        propertiesList.SetSilently(0);
        currentScheme.Apply(currentPreset);
        OnAdapterPropertyChanged(0);
    }

    void OnAdapterPropertyChanged(int index)
    {
        currentAdapterProperty = index;
        colorWidget.Label = currentScheme?.ColorAccess?.GetColorFieldNameByIndex(index);
        // Also false for a null preset. With 3 colours, index 3 leaves the picker as it was.
        if (index < currentPreset?.Colors.Length)
            colorWidget.CurrentColor = currentPreset.Colors[index];
    }

    void OnColorChanged(Color color)
    {
        if (currentScheme is null)
            return;

        // The callback hears the colour even when there is no preset or property to store it in.
        onColorChangedCallback?.Invoke(color, currentScheme.schemeId);
        if (currentPreset is null || currentAdapterProperty == NoProperty)
            return;

        // A preset may hold fewer colours than its target has.
        if (currentAdapterProperty < currentPreset.Colors.Length)
            currentPreset.Colors[currentAdapterProperty] = color;
        currentScheme.Apply(currentPreset);
    }

    void OnRevertPreset() => currentScheme?.RevertChanges();
}
