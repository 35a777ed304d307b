/*
 * Registers the older developer menu as three catalogue entries: its canvas, its settings and its
 * colour schemes. Root builds the canvas with a draggable opener and a hidden MenuPanel, which
 * holds the widget templates from DevMenuWidgets and lays out the title bar, the scrolling list
 * and the resize grip. Wall and Laser describe what can be recoloured, by material and by marker
 * id. The entries are factories, so nothing is built until it is asked for.
 */
using ColorSchemeEditor;
using DevMenu;
using UaMenu.V2;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The older developer menu, its settings and its colour schemes.</summary>
public static class DevMenuContent
{
    /// <summary>The id of the markers whose lines the scheme "Laser" recolours.</summary>
    public const int LaserMarkerId = 1;

    /// <summary>
    /// The list is inset by the heights of bar and grip as well, so changing either moves the rows
    /// along with it.
    /// </summary>
    const float BarHeight = 130;
    const float GripHeight = 56;

    // Just under the tweak menu.
    const int SortingOrder = -110;

    public static void Register()
    {
        Catalogue.Add(DevCanvas.TemplatePath, Root);
        Catalogue.Add(DevMenuSettings.FileName, () => new DevMenuSettings());
        // Wall loads a material that ToolSettings registers, so ToolSettings.Register must have
        // run before this entry is built.
        Catalogue.Add(ColorSchemeStorage.FileName, () => new ColorSchemeStorage { schemes = [Wall(), Laser()] });
    }

    static SceneObject Root()
    {
        // The opener and the menu's close button are handed to the canvas and the menu as fields;
        // no click handler is attached here.
        var opener = ToolControls.Tappable(Icon(Art.Svg("dev-button"), 128)).Pin(Anchor.Left, x: 90);
        var canvas = new DevCanvas
        {
            buttonDevMenu = opener.Owner.Add<DraggableButton>(),
            devMenu = MenuPanel().Hidden(),
            eventSystemTemplate = new SceneObject("EventSystem").Add<MenuEventSystem>(),
        };
        // The menu comes after the opener, so the open panel covers it.
        var root = Layer(DevCanvas.TemplatePath, SortingOrder, opener, canvas.devMenu)
            .Sized(Display.Width, Display.Height)
            .Owner;
        root.Add<CanvasScaler>();
        return root.Add(canvas).Owner;
    }

    static DevMenu.DevMenu MenuPanel()
    {
        // Clear, as its slider starts at 0.
        var background = Backdrop(Palette.Ink.WithAlpha(0));
        // The fields ending in Template are patterns for rows and are not placed in the panel; the
        // list starts with the empty stack in widgetsParent.
        var menu = new DevMenu.DevMenu
        {
            buttonClose = ToolControls.SquareButton(Palette.Red, Icons.Close),
            widgetsParent = WidgetRows.Stack(),
            menuOpacityImage = background,
            buttonTemplate = DevMenuWidgets.Button(),
            switchTemplate = DevMenuWidgets.Switch(),
            colorTemplate = DevMenuWidgets.ColorEditor(),
            inputTemplate = DevMenuWidgets.Input(),
            tumblerTemplate = DevMenuWidgets.Tumbler(),
            separatorTemplate = DevMenuWidgets.Separator(),
            sliderTemplate = DevMenuWidgets.Slider(),
            cameraToolsTemplate = DevMenuWidgets.CameraTools(),
            colorSchemesTemplate = DevMenuWidgets.ColorSchemes(),
            dropdownTemplate = DevMenuWidgets.Dropdown(),
            radioButtonsTemplate = DevMenuWidgets.Radio(),
        };
        // Insets run left, top, right, bottom: the list starts below the bar with a small gap and
        // ends above the grip.
        var list = ScrollList<ScrollView>(Display.Width, Display.Height, menu.widgetsParent)
            .Stretched(new(0, BarHeight + Space.Small, 0, GripHeight));
        var scrollbar = list.VerticalScrollbar!.Rect;
        (scrollbar.AnchorMin, scrollbar.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        // With the anchors stretched from bottom to top, a negative Y makes the scrollbar shorter
        // than its parent, here by Medium at each end. The width stays as it was.
        scrollbar.SizeDelta = scrollbar.SizeDelta with { Y = -2 * Space.Medium };
        var bar = Plate(null, Display.Width, BarHeight)
            .Tinted(Palette.Night)
            .Dock(Anchor.Top)
            .Holding(menu.buttonClose.Dock(Anchor.Right, x: -Space.Medium));
        var grip = Backdrop(Palette.Night)
            .Sized(Display.Width, GripHeight)
            .Dock(Anchor.Bottom)
            .Holding(Plate(Plates.Rounded(7), 180, 14).Tinted(Palette.Mist));
        // The handle resizes the background, and the rest follows: the list is stretched over it,
        // the bar docks at its top and the grip at its bottom.
        grip.Owner.Add(new AnchorResizeHandle { panel = background.Rect });
        // Anchors are fractions of the parent, hence the division. The panel's lower edge starts
        // above the banner strip.
        background.Rect.AnchorMin = new(0, Space.Banner / Display.Height);
        return background.Holding(list, grip, bar).Owner.Add(menu);
    }

    /// <summary>
    /// Uses the same material path and colour property as the tweak menu's Backdrop scheme, so both
    /// menus address the same wall. One property means one colour per preset.
    /// </summary>
    static ColorScheme Wall() =>
        new()
        {
            schemeName = nameof(Wall),
            schemeId = 0,
            target = Catalogue.Load<Material>(ToolSettings.BackdropMaterialPath),
            schemeAdapter = new MaterialSchemeAdapter { shaderProperties = [Material.ColorName] },
            colorSchemes = [Preset("Sand", Palette.Gold), Preset("Sea", Palette.Blue)],
        };

    static ColorScheme Laser()
    {
        var (hot, cold) = (Preset("Hot", Palette.Gold, Palette.Red), Preset("Cold", Palette.Paper, Palette.Blue));
        // Both presets get the same fade from white to clear, so they differ in name and colours
        // alone.
        hot.Gradient = cold.Gradient = ColorRamp.Even(Color.White, Color.White.WithAlpha(0));
        return new()
        {
            schemeName = nameof(Laser),
            schemeId = 1,
            schemeType = SchemeType.LineRenderer,
            targetId = LaserMarkerId,
            colorSchemes = [hot, cold],
        };
    }

    /// <summary>
    /// The constructor receives the number of colours, so it agrees with the array set right after.
    /// </summary>
    static ColorSchemePreset Preset(string alias, params Color[] colors) =>
        new(colors.Length) { PresetAlias = alias, Colors = colors };
}
