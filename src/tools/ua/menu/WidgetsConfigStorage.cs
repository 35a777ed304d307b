/*
 * Loads the built-in templates when Instance is first read and keeps them by exact model type.
 * DevContent.AddWidget looks a model up by its run-time class and builds nothing when the answer
 * is null. A new model class must be registered here, or through RegisterWidget, before its first
 * model is added.
 */
namespace UaMenu.V2;

/// <summary>The view template of each model class. A class derived from a registered one has none.</summary>
public sealed class WidgetsConfigStorage
{
    static WidgetsConfigStorage? instance;

    /// <summary>
    /// A null value, from a template that wasn't found, reads the same as a class that was never
    /// registered.
    /// </summary>
    readonly Dictionary<Type, WidgetView?> templates = [];

    /// <summary>
    /// Registrations added from outside are lost with the instance, so each run has to make them
    /// again.
    /// </summary>
    static WidgetsConfigStorage() => Runtime.Stopped += () => instance = null;

    WidgetsConfigStorage()
    {
        RegisterWidget<AbTestModel>(LoadTemplate("AbTestWidget"));
        RegisterWidget<ButtonModel>(LoadTemplate("ButtonWidget"));
        RegisterWidget<CameraUtilitiesModel>(LoadTemplate("CameraUtilsWidget"));
        RegisterWidget<ColorSchemeModel>(LoadTemplate("ColorSchemeWidget"));
        RegisterWidget<ColorModel>(LoadTemplate("ColorWidget"));
        RegisterWidget<DropdownModel>(LoadTemplate("DropdownWidget"));
        // The three input models share one template name, so that view has to bind each of them.
        RegisterWidget<FloatInputModel>(LoadTemplate("InputWidget"));
        RegisterWidget<InputModel>(LoadTemplate("InputWidget"));
        RegisterWidget<IntInputModel>(LoadTemplate("InputWidget"));
        RegisterWidget<RadioModel>(LoadTemplate("RadioWidget"));
        RegisterWidget<SeparatorModel>(LoadTemplate("SeparatorWidget"));
        RegisterWidget<SliderModel>(LoadTemplate("SliderWidget"));
        RegisterWidget<SwitchModel>(LoadTemplate("SwitchWidget"));
        RegisterWidget<TransformModel>(LoadTemplate("TransformWidget"));
        RegisterWidget<TumblerModel>(LoadTemplate("TumblerWidget"));
        RegisterWidget<Vector2Model>(LoadTemplate("Vector2Widget"));
        RegisterWidget<Vector3Model>(LoadTemplate("Vector3Widget"));
        RegisterWidget<WidgetGroupModel>(LoadTemplate("WidgetGroup"));
    }

    public static WidgetsConfigStorage Instance => instance ??= new();

    public static WidgetView? LoadTemplate(string name) => Catalogue.Load<WidgetView>(name);

    /// <summary>
    /// Registering a class again replaces its template; views already built are not touched.
    /// </summary>
    public void RegisterWidget<T>(WidgetView? template)
        where T : WidgetModel => templates[typeof(T)] = template;

    public WidgetView? GetTemplate<T>()
        where T : WidgetModel => GetTemplate(typeof(T));

    public WidgetView? GetTemplate(Type modelType) => templates.GetValueOrDefault(modelType);
}
