/*
 * Turns the older builder calls into models and passes them to DevContent.AddWidget, which binds a
 * view and restores a saved value if there is one. Methods that return a model return null when
 * its class has no template, so callers must allow for that. The starting value and callback are
 * set before the model is added; a restored value therefore replaces the starting one and can run
 * the callback before the call returns.
 */
namespace UaMenu.V2;

/// <summary>
/// The older menu's builder calls, on the tweak menu. Each adds its widget at once, to the default tab when the index
/// is negative. Radio buttons and switches come out as dropdowns.
/// </summary>
public class V1Bridge
{
    /// <summary>
    /// Reading Instance creates the menu if need be, so constructing a bridge can load the
    /// template, and throws if it is missing.
    /// </summary>
    protected readonly DevContent devContent = DevContent.Instance;

    public ButtonModel? AddButtonWidget(string label, string text, Action? callback, int tabIndex = -1) =>
        devContent.AddWidget(
            new ButtonModel
            {
                Label = label,
                Button = text,
                onClick = callback,
            },
            tabIndex
        );

    public ColorModel? AddColorWidget(string label, Color color, Action<Color>? callback, int tabIndex = -1) =>
        devContent.AddWidget(
            new ColorModel
            {
                Label = label,
                Value = color,
                onChange = callback,
            },
            tabIndex
        );

    /// <summary>
    /// Radio buttons and the index form of the switch also come through here, so a change affects
    /// them too.
    /// </summary>
    public DropdownModel? AddDropdownWidget(
        string label,
        string[] options,
        Action<int>? callback,
        int selected,
        int tabIndex = -1
    ) =>
        devContent.AddWidget(
            new DropdownModel
            {
                Label = label,
                Options = options,
                Value = selected,
                onIndexChange = callback,
            },
            tabIndex
        );

    /// <summary>
    /// Gives a DropdownModel, not a RadioModel, so callers get the dropdown's view and members.
    /// </summary>
    public DropdownModel? AddRadiobuttonsWidget(
        string label,
        string[] options,
        Action<int>? callback,
        int selected,
        int tabIndex = -1
    ) => AddDropdownWidget(label, options, callback, selected, tabIndex);

    /// <summary>
    /// Takes no label, value or callback: the model is added with its own defaults.
    /// </summary>
    public ColorSchemeModel? AddColorSchemeWidget(int tabIndex = -1) =>
        devContent.AddWidget(new ColorSchemeModel(), tabIndex);

    /// <summary>Builds nothing: it only lets content that was written for the older menu compile.</summary>
    public void AddStaticCameraPresetsWidget() { }

    public InputModel? AddInputWidget(string label, Action<string>? callback, int tabIndex = -1) =>
        devContent.AddWidget(new InputModel { Label = label, onChange = callback }, tabIndex);

    /// <summary>
    /// The text, int and float inputs differ in model class and callback type, but their classes
    /// are registered with the same template name.
    /// </summary>
    public IntInputModel? AddInputIntWidget(string label, Action<int>? callback, int tabIndex = -1) =>
        devContent.AddWidget(new IntInputModel { Label = label, onChange = callback }, tabIndex);

    public FloatInputModel? AddInputFloatWidget(string label, Action<float>? callback, int tabIndex = -1) =>
        devContent.AddWidget(new FloatInputModel { Label = label, onChange = callback }, tabIndex);

    /// <summary>
    /// The two-parameter lambda selects the overload that takes index and text, and drops the
    /// index. The lambda itself is never null, so the callback is checked inside it. A bare null
    /// callback fits all three overloads and must be cast to compile.
    /// </summary>
    public DropdownModel? AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<string>? callback,
        int tabIndex = -1
    ) => AddSwitchWidget(label, items, currentIndex, (_, item) => callback?.Invoke(item), tabIndex);

    /// <summary>
    /// The callback and the index change places in this call, as AddDropdownWidget takes them the
    /// other way round.
    /// </summary>
    public DropdownModel? AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<int>? callback,
        int tabIndex = -1
    ) => AddDropdownWidget(label, items, callback, currentIndex, tabIndex);

    /// <summary>
    /// Builds its own model because it needs onChange, which gets index and text; AddDropdownWidget
    /// sets onIndexChange, which gets the index alone.
    /// </summary>
    public DropdownModel? AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<int, string>? callback,
        int tabIndex = -1
    ) =>
        devContent.AddWidget(
            new DropdownModel
            {
                Label = label,
                Options = items,
                Value = currentIndex,
                onChange = callback,
            },
            tabIndex
        );

    public TumblerModel? AddTumblerWidget(string label, bool isOn, Action<bool>? callback, int tabIndex = -1) =>
        devContent.AddWidget(
            new TumblerModel
            {
                Label = label,
                Value = isOn,
                onChange = callback,
            },
            tabIndex
        );

    public SeparatorModel? AddSeparator(string label, int tabIndex = -1) =>
        devContent.AddWidget(new SeparatorModel { Label = label }, tabIndex);

    public SliderModel? AddSlider(
        string label,
        float value,
        float min,
        float max,
        Action<float>? callback,
        int tabIndex = -1
    ) =>
        devContent.AddWidget(
            new SliderModel
            {
                Label = label,
                Value = value,
                Max = max,
                Min = min,
                onChange = callback,
            },
            tabIndex
        );
}
