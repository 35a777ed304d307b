/*
 * Owns the single menu instance, which is built from a template at first use and survives scene
 * loads. AddWidget finds the view template for the model's class, binds the two and, for a model
 * that is to be saved, makes sure of an id and restores its stored value. Values are written when
 * the menu closes or the application loses focus, but only while serialization is on.
 */
using UaMenu.Constants;
using UaMenu.V2.Tabs;

namespace UaMenu.V2;

/// <summary>The tweak menu: tabs of widgets that change a running build. Four fingers open it.</summary>
public sealed class DevContent : Component
{
    public const string TemplatePath = "DevMenu";
    public const string UaDataFilename = "ua_data.json";
    public const string UaDataVersionKey = "appVersion";
    public const int OpeningFingers = 4;

    public Image menuObject = null!;
    public Image tabsBackground = null!;
    public TabsWidget tabs = null!;
    public Popup popup = null!;
    public MenuEventSystem eventSystemTemplate = null!;

    static DevContent? instance;
    static bool isSerializationEnabled;

    readonly List<WidgetView> views = [];
    readonly List<WidgetModel> widgets = [];
    readonly UaDataFile savedValues = new();
    int defaultTabIndex;
    int nextIndexForId;

    /// <summary>
    /// Static state can outlive a stopped run, so the instance, the flag and the listeners are
    /// dropped together and the next run starts without them.
    /// </summary>
    static DevContent() =>
        Runtime.Stopped += () =>
            (instance, isSerializationEnabled, OnActiveStateChanged, OnMenuOpacityChanged) = (null, false, null, null);

    public static event Action<bool>? OnActiveStateChanged;
    public static event Action<float>? OnMenuOpacityChanged;

    /// <summary>
    /// A destroyed menu fails the IsAlive test, so the next access builds a new one.
    /// </summary>
    public static DevContent Instance => instance.IsAlive() ? instance : Create();

    /// <summary>Switch it on before adding widgets: each takes its saved values as it is added.</summary>
    public static bool IsSerializationEnabled
    {
        get => isSerializationEnabled;
        set
        {
            isSerializationEnabled = value;
            // Reading Instance here creates the menu if there is none yet.
            if (value)
                Instance.savedValues.Load();
        }
    }

    public IReadOnlyList<WidgetView> Views => views;
    public IReadOnlyList<WidgetModel> Widgets => widgets;

    public void SetActive(bool state)
    {
        // Keeps repeated calls, such as those made every frame while four fingers stay down, from
        // raising the event again.
        if (menuObject.Owner.IsActive == state)
            return;

        menuObject.Owner.IsActive = state;
        OnActiveStateChanged?.Invoke(state);
        if (!state)
            SaveUaData();
    }

    public void Close() => SetActive(false);

    public void SetDefaultTabIndex(int tabIndex) => defaultTabIndex = tabIndex;

    /// <param name="tabIndex">Negative for the default tab.</param>
    /// <returns>The model, or null when its class has no template.</returns>
    public T? AddWidget<T>(T model, int tabIndex = -1)
        where T : WidgetModel => AddWidget(model, tabs.GetTabContainer(tabIndex < 0 ? defaultTabIndex : tabIndex));

    public T? AddWidget<T>(T model, SceneObject container)
        where T : WidgetModel
    {
        if (WidgetsConfigStorage.Instance.GetTemplate(model.GetType()) is not { } template)
            return null;

        var view = Template.Instantiate(template, container);
        view.Bind(model);
        views.Add(view);
        widgets.Add(model);
        // A model that isn't saved takes no number, so adding one doesn't shift the generated ids
        // of later widgets.
        if (!model.ShouldBeSerialized)
            return model;

        if (string.IsNullOrEmpty(model.id))
            model.id = GenerateWidgetId();
        // Comes after Bind, so the view is already there to answer the restored value.
        if (isSerializationEnabled)
            savedValues.Populate(model);
        return model;
    }

    /// <summary>The menu then starts transparent, whatever was saved.</summary>
    public void AddTransparencySlider(int tabIndex = -1)
    {
        var slider = new SliderModel
        {
            id = "transparency_slider",
            Label = Labels.TransparencySlider,
            Value = 1,
            onChange = SetOpacity,
        };
        // Assigned after AddWidget, so it overrides a restored value; without a slider template
        // there is no model and nothing is assigned.
        AddWidget(slider, tabIndex)?.Value = 0;
    }

    protected override void EachLateFrame()
    {
        // Needs exactly four touches: three or five do nothing.
        if (Pointer.Touches.Count == OpeningFingers)
            SetActive(true);
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        // A mobile system may end an application in the background without further notice, so
        // values are saved now.
        if (!hasFocus)
            SaveUaData();
    }

    static DevContent Create()
    {
        var template = Catalogue.Load<DevContent>(TemplatePath)
            ?? throw new InvalidOperationException($"There is no menu template at \"{TemplatePath}\".");
        instance = Template.Instantiate(template);
        instance.Owner.SurvivesSceneLoads = true;
        // An event system already in the scene is kept; otherwise one is made under the menu's
        // owner, to live as long as the menu.
        if (Scene.Find<MenuEventSystem>() is null)
            Template.Instantiate(instance.eventSystemTemplate, instance.Owner);
        return instance;
    }

    /// <summary>
    /// Ids follow the order of adding: the first two models without one become widget_1 and
    /// widget_2.
    /// </summary>
    string GenerateWidgetId() => $"widget_{++nextIndexForId}";

    void SetOpacity(float alpha)
    {
        menuObject.Alpha = alpha;
        tabsBackground.Alpha = alpha;
        OnMenuOpacityChanged?.Invoke(alpha);
    }

    void SaveUaData()
    {
        if (isSerializationEnabled)
            UaDataFile.Save(widgets.Where(model => model.ShouldBeSerialized));
    }
}
