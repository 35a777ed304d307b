/*
 * Collects widget descriptors in call order; controls appear only when DevMenuManager.Initialize
 * walks Widgets and has DevMenu build one for each. The Add methods wrap their arguments in a
 * descriptor and return this content, so that calls chain. The constructor subscribes to static
 * events of DevCanvas and DevMenuSettings, and Dispose takes those handlers off. In the other
 * direction, the static events here carry opacity and button visibility to the DevCanvas, so the
 * content needs no reference to it.
 */
namespace DevMenu;

/// <summary>The list of a developer menu's widgets, built by chained calls. Static events hold it until it is disposed.</summary>
public class BaseDevContent : IDisposable
{
    readonly List<Widget> widgets = [];

    /// <summary>
    /// The events are static, so their subscribers are cleared when the runtime stops, or they
    /// would stay on into a later run in the same process.
    /// </summary>
    static BaseDevContent() =>
        Runtime.Stopped += () => (OnChangeDebugButtonVisibility, OnChangeMenuOpacity) = (null, null);

    public BaseDevContent()
    {
        // This runs before the body of a derived constructor, so the opacity slider comes first in
        // the list. An override of ChangeMenuOpacity receives the slider's values, since the
        // method group binds virtually.
        AddSlider("Прозрачность меню", 0, 0, 1, ChangeMenuOpacity);
        DevCanvas.OnDevContentEnable += DevCanvas_OnDevContentEnable;
        DevMenuSettings.OnOutlineColorChanged += DevMenuSettings_OnOutlineColorChanged;
    }

    public static event Action<bool>? OnChangeDebugButtonVisibility;
    public static event Action<float>? OnChangeMenuOpacity;

    public IReadOnlyList<Widget> Widgets => widgets;

    public void Dispose()
    {
        DevCanvas.OnDevContentEnable -= DevCanvas_OnDevContentEnable;
        DevMenuSettings.OnOutlineColorChanged -= DevMenuSettings_OnOutlineColorChanged;
        // The class is open to inheritance, so a subclass could have a finalizer; this spares it
        // that call after disposal.
        GC.SuppressFinalize(this);
    }

    public BaseDevContent AddButtonWidget(string label, string text, Action? onClick) =>
        Add(new ButtonWidget(label, text, onClick));

    public BaseDevContent AddColorWidget(string label, Color currentColor, Action<Color>? onChange) =>
        Add(new ColorWidget(label, currentColor, onChange));

    /// <summary>
    /// The selection goes in through the initializer because the descriptor's constructor takes
    /// none. widgetName becomes the instance name that GetWidget searches by.
    /// </summary>
    public BaseDevContent AddDropdownWidget(
        string label,
        string[] options,
        Action<int>? onChange,
        int selected = Dropdown.NoChoice,
        string? widgetName = null
    ) => Add(new DropdownWidget(label, options, onChange, widgetName) { SelectedIndex = selected });

    public BaseDevContent AddRadiobuttonsWidget(string label, string[] options, Action<int>? onChange, int selected) =>
        Add(new RadioButtonsWidget(label, options, onChange, selected));

    public BaseDevContent AddColorSchemeWidget(Action<Color, int>? onChange) => Add(new ColorSchemeWidget(onChange));

    public BaseDevContent AddStaticCameraPresetsWidget() => Add(new StaticCameraPresetWidget());

    public BaseDevContent AddInputWidget(string label, Action<string>? setValue) =>
        Add(new InputWidget(label, null, setValue));

    public BaseDevContent AddInputWidget(string label, string defaultValue, Action<string>? setValue) =>
        Add(new InputWidget(label, defaultValue, setValue));

    public BaseDevContent AddInputIntWidget(string label, Action<int>? setValue) =>
        Add(new InputIntWidget(label, null, setValue));

    public BaseDevContent AddInputIntWidget(string label, int defaultValue, Action<int>? setValue) =>
        Add(new InputIntWidget(label, $"{defaultValue}", setValue));

    public BaseDevContent AddInputFloatWidget(string label, Action<float>? setValue) =>
        Add(new InputFloatWidget(label, null, setValue));

    /// <summary>
    /// The number is formatted in the current culture, the one InputFloatWidget parses with, so the
    /// default reads back whichever decimal separator applies.
    /// </summary>
    public BaseDevContent AddInputFloatWidget(string label, float defaultValue, Action<float>? setValue) =>
        Add(new InputFloatWidget(label, $"{defaultValue}", setValue));

    /// <summary>
    /// The callback's type picks the overload: Action&lt;string&gt; fills OnValueChange here, and
    /// the two below fill OnIndexChange and OnChange. A bare null fits all three, so it needs a
    /// cast.
    /// </summary>
    public BaseDevContent AddSwitchWidget(string label, string[] items, int currentIndex, Action<string>? callback) =>
        Add(new SwitchWidget(label, items, currentIndex) { OnValueChange = callback });

    public BaseDevContent AddSwitchWidget(string label, string[] items, int currentIndex, Action<int>? callback) =>
        Add(new SwitchWidget(label, items, currentIndex) { OnIndexChange = callback });

    public BaseDevContent AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<int, string>? callback
    ) => Add(new SwitchWidget(label, items, currentIndex) { OnChange = callback });

    public BaseDevContent AddTumblerWidget(string label, bool isOn, Action<bool>? onChange) =>
        Add(new TumblerWidget(label, isOn, onChange));

    public BaseDevContent AddSeparator(string label) => Add(new SeparatorWidget(label));

    public BaseDevContent AddSlider(
        string label,
        float value,
        float minValue,
        float maxValue,
        Action<float>? onChange
    ) => Add(new SliderWidget(label, value, minValue, maxValue, onChange));

    /// <summary>Null for an unknown name, and until the menu has been built.</summary>
    public T? GetWidget<T>(string widgetInstanceName)
        where T : Component =>
        widgets.Find(widget => widget.InstanceName == widgetInstanceName)?.instantiatedWidget
            is { IsDestroyed: false } built
            ? built.Get<T>()
            : null;

    /// <summary>The round button still takes clicks while it is invisible.</summary>
    protected static void ChangeDebugButtonVisibility(bool isVisible) =>
        OnChangeDebugButtonVisibility?.Invoke(isVisible);

    /// <summary>
    /// Runs over the whole list, whether or not the menu has built a live control for a descriptor
    /// yet.
    /// </summary>
    protected virtual void DevMenuSettings_OnOutlineColorChanged() =>
        widgets.ForEach(widget => widget.UpdateOutlineColor());

    protected virtual void ChangeMenuOpacity(float value) => OnChangeMenuOpacity?.Invoke(value);

    /// <summary>
    /// An empty hook for subclasses that need to react to the menu; true means that the panel now
    /// shows, false that the round button does.
    /// </summary>
    protected virtual void DevCanvas_OnDevContentEnable(bool isShowing) { }

    /// <summary>
    /// The Add methods all end here, so the order of calls is the order in which the menu is built.
    /// The chain's static type is BaseDevContent, so a subclass's own members cannot follow in it
    /// without a cast.
    /// </summary>
    BaseDevContent Add(Widget widget)
    {
        widgets.Add(widget);
        return this;
    }
}
