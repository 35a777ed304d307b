/*
 * Builds a demonstration menu once, when the component starts. WhenStarted adds the tabs, then
 * moves the default tab index between calls to the Add methods, so the order of those calls
 * decides where widgets land. Most callbacks come from Logged or LoggedChoice, which write the new
 * value to the log behind a prefix. Only the two colour widgets are remembered afterwards, one for
 * outside readers and one for its own logging.
 */
using UaMenu.V2;
using UaMenu.V2.Tabs;

namespace UaMenu.Example;

/// <summary>Sample: fills the tweak menu with a widget of nearly every kind, each of which logs its changes.</summary>
public sealed class TestDevContent : Component
{
    static readonly TabIcon[] Tabs = [TabIcon.Gear, TabIcon.General, TabIcon.Dice, TabIcon.Flask, TabIcon.Wrench];
    /// <summary>
    /// Shared by the radio and the switch, so both offer the same four texts.
    /// </summary>
    static readonly string[] Options = ["Option 1", "Option 2", "OPT3", "Foooooooooo"];
    static readonly Color Cyan = new(0, 1, 1);

    public SceneObject? objectToTransform;

    /// <summary>
    /// Kept because its change callback carries no value, so LogNullableColor has to ask the widget
    /// for it.
    /// </summary>
    NullableWidget<ColorModel>? nullableColor;

    /// <summary>
    /// Null until WhenStarted has added the first widgets; after that it is the model that the menu
    /// returned, callback included.
    /// </summary>
    public ColorModel? ColorModel { get; private set; }

    static DevContent Menu => DevContent.Instance;

    protected override void WhenStarted()
    {
        // Comes before any widget is added, because a saved value can be announced while its
        // widget is being added.
        DevContent.IsSerializationEnabled = true;
        foreach (var icon in Tabs)
            Menu.tabs.AddTab(icon);

        // These three name no tab and come before the first SetDefaultTabIndex, so they use the
        // index the menu starts with.
        Menu.AddTransparencySlider();
        Menu.AddWidget(new AbTestModel());
        Menu.AddWidget(new ColorSchemeModel());

        // Applies to later AddWidget calls that give no tabIndex, until the next call changes it.
        Menu.SetDefaultTabIndex(1);
        AddFirstWidgets();
        Menu.SetDefaultTabIndex(2);
        // The explicit index wins over the default of 2: this separator and the switches join the
        // first widgets on 1, while AddInputs, called between them, fills 2.
        Menu.AddWidget(new SeparatorModel { Label = "SECOND TAB" }, tabIndex: 1);
        AddInputs();
        AddSwitches(tabIndex: 1);
        Menu.SetDefaultTabIndex(3);
        AddVectors();
        Menu.SetDefaultTabIndex(4);
        AddGroup();
        AddOptionalValues();
    }

    /// <summary>
    /// Binds the prefix now and formats the value at each change: Logged&lt;int&gt;("Int field ")
    /// called with 12 logs "Int field 12".
    /// </summary>
    static Action<T> Logged<T>(string prefix) => value => Log.Info($"{prefix}{value}");

    /// <summary>
    /// For widgets that report both index and text: with the prefix "Switch Field ", the arguments
    /// 1 and "Option 2" log "Switch Field 1: Option 2".
    /// </summary>
    static Action<int, string> LoggedChoice(string prefix) => (index, text) => Log.Info($"{prefix}{index}: {text}");

    static void AddInputs()
    {
        Menu.AddWidget(
            new FloatInputModel
            {
                Label = "Some Float",
                Value = 125.5f,
                Placeholder = "37.5",
                onChange = Logged<float>("Float field "),
            }
        );
        Menu.AddWidget(
            new IntInputModel
            {
                Label = "Some Int",
                Value = 12,
                Placeholder = "33",
                onChange = Logged<int>("Int field "),
            }
        );
        Menu.AddWidget(
            new InputModel
            {
                Label = "Some Text",
                Value = "Default",
                Placeholder = "Enter text...",
                onChange = Logged<string>("Field "),
            }
        );
        // Reports the index alone, hence Logged<int> here and LoggedChoice for the switch and the
        // dropdown.
        Menu.AddWidget(
            new RadioModel
            {
                Label = "Some Radio",
                Options = Options,
                Value = 1,
                onChange = Logged<int>("Radio Field "),
            }
        );
    }

    /// <summary>
    /// Hands tabIndex to every AddWidget call, so the default index at the time of the call does
    /// not matter.
    /// </summary>
    static void AddSwitches(int tabIndex)
    {
        Menu.AddWidget(new SeparatorModel { Label = "SECOND DIVIDER" }, tabIndex);
        Menu.AddWidget(
            new SliderModel
            {
                Label = "Some Slider",
                Min = 12,
                Max = 25,
                Value = 1,
                onChange = Logged<float>("Slider Field "),
            },
            tabIndex
        );
        Menu.AddWidget(
            new SwitchModel
            {
                Label = "Some Switch",
                Options = Options,
                Value = 1,
                onChange = LoggedChoice("Switch Field "),
            },
            tabIndex
        );
        Menu.AddWidget(
            new TumblerModel { Label = "Some Tumbler", onChange = Logged<bool>("Tumbler Field ") },
            tabIndex
        );
    }

    static void AddGroup()
    {
        var group = new WidgetGroupModel { Label = "Test Group" };
        // The group joins the menu first and is filled afterwards through its own AddWidget, so
        // its members name no tab. None of them is given a callback here.
        Menu.AddWidget(group);
        group.AddWidget(new InputModel { Label = "Input in group", Value = "I'm value" });
        group.AddWidget(new DropdownModel { Label = "Selector", Options = ["Opt 1", "Opt 2", "Opt 3"] });
        group.AddWidget(new ColorModel { Label = "Color in group", DefaultColor = Color.Blue });
    }

    void AddFirstWidgets()
    {
        Menu.AddWidget(new SeparatorModel { Label = "FIRST TAB" });
        ColorModel = Menu.AddWidget(
            new ColorModel
            {
                Label = "My Color",
                Value = Color.Blue,
                onChange = Logged<Color>("Color: "),
            }
        );
        Menu.AddWidget(
            new ButtonModel
            {
                Label = "Some Button",
                Button = "Click Me",
                onClick = () => Log.Info("Button click"),
            }
        );
        var dropdown = new DropdownModel
        {
            Label = "My Dropdown",
            Options = ["Option1", "Option2", "Option3"],
            onChange = LoggedChoice("Dropdown Field "),
        };
        Menu.AddWidget(dropdown);
        // Replaces the choices after the dropdown has joined the menu, which exercises a live
        // update: the three options given above yield to these four.
        dropdown.Options = ["New Option 1", "New option 2", "New Option 3", "New Option 4"];
    }

    void AddVectors()
    {
        Menu.AddWidget(
            new Vector2Model
            {
                Label = "Vector 2",
                Value = new(0, -1),
                onChange = Logged<Vector2>("Vector2 Field "),
            }
        );
        Menu.AddWidget(
            new Vector3Model
            {
                Label = "Vector 3",
                Value = Vector3.UnitX,
                onChange = Logged<Vector3>("Vector3 Field "),
            }
        );
        // The initializer runs in order and no view exists yet, so copying the object's pose logs
        // nothing. A null objectToTransform is accepted: the model then has a pose but no object
        // to move.
        Menu.AddWidget(
            new TransformModel
            {
                Label = "Transformation",
                Transform = objectToTransform,
                onChange = () => Log.Info("Transform Changed"),
            }
        );
    }

    void AddOptionalValues()
    {
        // Constructing the widget is what adds it, so the result can be discarded. With no
        // callback, nothing has to find this one again.
        _ = new NullableWidget<InputModel>(
            "Nullable input",
            nullAtStart: false,
            new() { Value = "Some default value" },
            onChange: null
        );
        // Starts as null, so "Nullable color: null" is logged for as long as TryGetWidget yields
        // no model.
        nullableColor = new(
            "Nullable color",
            nullAtStart: true,
            new() { DefaultColor = Cyan, IsCollapsed = false },
            LogNullableColor
        );
    }

    // A saved colour is announced while the widget is still being added, before the field is set.
    void LogNullableColor() =>
        Log.Info(
            nullableColor?.TryGetWidget(out var model) == true
                ? $"Nullable color: {model.Value}"
                : "Nullable color: null"
        );
}
