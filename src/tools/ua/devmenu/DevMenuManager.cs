/*
 * Connects a list of descriptors to the live menu: Initialize fetches the one DevCanvas, and Build
 * sends each descriptor to the DevMenu method for its type.
 */
namespace DevMenu;

public static class DevMenuManager
{
    /// <summary>Adds the content's widgets to the one menu, which is made if need be.</summary>
    public static void Initialize(BaseDevContent content)
    {
        // Existing controls stay, so a second call with the same content adds a second set.
        var menu = DevCanvas.Resource.Instance.DevMenu;
        foreach (var widget in content.Widgets)
            Build(menu, widget);
    }

    /// <summary>
    /// Instance makes the menu if there is none, so this can create it just to hide it.
    /// </summary>
    public static void HideDevMenu() => DevCanvas.Resource.Instance.ChangeDevMenuVisibility(false);

    /// <summary>
    /// The InputWidget arm also takes the int and float inputs. A new kind of descriptor needs an
    /// arm here, or it throws, as null does.
    /// </summary>
    static Component Build(DevMenu menu, Widget? widget) =>
        widget switch
        {
            ButtonWidget button => menu.AddButton(button),
            ColorWidget color => menu.AddColor(color),
            InputWidget input => menu.AddInputField(input),
            SwitchWidget switcher => menu.AddSwitcher(switcher),
            TumblerWidget tumbler => menu.AddTumbler(tumbler),
            SeparatorWidget separator => menu.AddSeparator(separator),
            SliderWidget slider => menu.AddSlider(slider),
            StaticCameraPresetWidget cameras => menu.AddCameraPreset(cameras),
            ColorSchemeWidget schemes => menu.AddColorScheme(schemes),
            DropdownWidget dropdown => menu.AddDropdown(dropdown),
            RadioButtonsWidget radio => menu.AddRadioButtons(radio),
            _ => throw new NotImplementedException($"The menu has no widget for {widget?.GetType().Name ?? "null"}."),
        };
}
