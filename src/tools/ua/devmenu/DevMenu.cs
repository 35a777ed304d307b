/*
 * Holds a template for each kind of control and puts copies of them under widgetsParent. The Add
 * methods each take a descriptor and give Build the matching template and an initializing step;
 * Build does the shared work and links the live object back to the descriptor. DevMenuManager
 * picks the Add method by the descriptor's type. The panel does not hide itself: the close button
 * raises OnClose, and DevCanvas does the hiding.
 */
namespace DevMenu;

/// <summary>The developer menu's panel, which turns descriptors into live widgets.</summary>
public sealed class DevMenu : Component
{
    /// <summary>
    /// These parts and templates are filled in from outside the class. buttonClose has to be there
    /// before WhenCreated runs, and a template before the first widget of its kind is added.
    /// </summary>
    public Button buttonClose = null!;
    public SceneObject widgetsParent = null!;
    public Image? menuOpacityImage;
    public UIButtonWidget buttonTemplate = null!;
    public UISwitchWidget switchTemplate = null!;
    public UIColorWidget colorTemplate = null!;
    public UIInputWidget inputTemplate = null!;
    public UITumblerWidget tumblerTemplate = null!;
    public UISeparatorWidget separatorTemplate = null!;
    public UISliderWidget sliderTemplate = null!;
    public UICameraUtilsWidget cameraToolsTemplate = null!;
    public UIColorSchemesWidget colorSchemesTemplate = null!;
    public UIDropdownWidget dropdownTemplate = null!;
    public UIRadioButtonsWidget radioButtonsTemplate = null!;

    public event Action? OnClose;

    public float Opacity
    {
        // Without a background image the value is dropped.
        set => menuOpacityImage?.Alpha = value;
    }

    public UIButtonWidget AddButton(ButtonWidget widget) =>
        Build(widget, buttonTemplate, ui => ui.Init(widget.Label, widget.Text, widget.OnClick));

    public UIColorWidget AddColor(ColorWidget widget) =>
        Build(widget, colorTemplate, ui => ui.Init(widget.Label, widget.CurrentColor, widget.OnChange));

    /// <summary>
    /// Int and float inputs come here too, as subclasses of InputWidget, so all three share one
    /// text control.
    /// </summary>
    public UIInputWidget AddInputField(InputWidget widget) =>
        Build(widget, inputTemplate, ui => ui.Init(widget.Label, widget.defaultValue, widget.SetValue));

    /// <summary>
    /// All three callbacks are passed on, though BaseDevContent.AddSwitchWidget sets just one of
    /// them.
    /// </summary>
    public UISwitchWidget AddSwitcher(SwitchWidget widget) =>
        Build(widget, switchTemplate, ui =>
            ui.Init(
                widget.Label,
                widget.Items,
                widget.CurrentIndex,
                widget.OnValueChange,
                widget.OnIndexChange,
                widget.OnChange
            )
        );

    public UITumblerWidget AddTumbler(TumblerWidget widget) =>
        Build(widget, tumblerTemplate, ui => ui.Init(widget.Label, widget.IsOn, widget.OnChange));

    public UISeparatorWidget AddSeparator(SeparatorWidget widget) =>
        Build(widget, separatorTemplate, ui => ui.label.Text = widget.Label);

    public UISliderWidget AddSlider(SliderWidget widget) =>
        Build(widget, sliderTemplate, ui =>
            ui.Init(widget.Label, widget.Value, widget.MinValue, widget.MaxValue, widget.OnChange)
        );

    public UICameraUtilsWidget AddCameraPreset(StaticCameraPresetWidget widget) =>
        Build(widget, cameraToolsTemplate, ui => ui.Init());

    public UIColorSchemesWidget AddColorScheme(ColorSchemeWidget widget) =>
        Build(widget, colorSchemesTemplate, ui => ui.Init(widget.OnChange));

    public UIDropdownWidget AddDropdown(DropdownWidget widget) =>
        Build(widget, dropdownTemplate, ui =>
            ui.Init(widget.Label, widget.Options, widget.OnChange, widget.SelectedIndex)
        );

    public UIRadioButtonsWidget AddRadioButtons(RadioButtonsWidget widget) =>
        Build(widget, radioButtonsTemplate, ui =>
            ui.Init(widget.Label, widget.Options, widget.OnChange, widget.SelectedIndex)
        );

    /// <summary>
    /// The lambda reads OnClose at the time of the click, so handlers added after creation are
    /// called too.
    /// </summary>
    protected override void WhenCreated() => buttonClose.Clicked += () => OnClose?.Invoke();

    /// <summary>
    /// The link to the live object is set only after init, so a callback that fired during init
    /// could not yet find this control through GetWidget. Building the same descriptor again
    /// overwrites the link, and the descriptor then knows only the newest copy.
    /// </summary>
    T Build<T>(Widget widget, T template, Action<T> init)
        where T : Component
    {
        var ui = Template.Instantiate(template, widgetsParent);
        init(ui);
        widget.instantiatedWidget = ui.Owner;
        // Applied once here, so a control built after the last colour change does not wait for the
        // next one.
        widget.UpdateOutlineColor();
        return ui;
    }
}
