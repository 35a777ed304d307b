/*
 * Registers builders for the tweak menu and its widgets in the catalogue, and builds the menu
 * itself. Register passes methods, not finished objects. Menu assembles a canvas with a bar of
 * headers, a sheet of pages and a popup; Header and Page make the templates that TabsWidget
 * receives, Notice the popup. BarHeight ties the bar, the pages' top margin and the scroll height
 * together.
 */
using UaMenu.V2;
using UaMenu.V2.Tabs;
using static Velmara.Content.Widgets;
using MenuPopup = UaMenu.V2.Popup;

namespace Velmara.Content;

/// <summary>The tweak menu and its widget templates.</summary>
public static class TweakMenuContent
{
    const float BarHeight = 150;

    // Under the platform's own dialogs and ads, which share the overlay camera.
    const int SortingOrder = -100;

    public static void Register()
    {
        Catalogue.Add(DevContent.TemplatePath, Menu);
        Catalogue.Add("AbTestWidget", CompoundWidgets.AbTest);
        Catalogue.Add("ButtonWidget", SimpleWidgets.Button);
        Catalogue.Add("CameraUtilsWidget", CompoundWidgets.CameraTools);
        Catalogue.Add("ColorSchemeWidget", CompoundWidgets.ColorSchemes);
        // The lambda drops the out parameter, which a plain method reference could not; the revert
        // button is already wired inside.
        Catalogue.Add("ColorWidget", () => CompoundWidgets.ColorEditor(out _));
        Catalogue.Add("DropdownWidget", SimpleWidgets.Dropdown);
        Catalogue.Add("InputWidget", SimpleWidgets.Input);
        Catalogue.Add("RadioWidget", SimpleWidgets.Radio);
        Catalogue.Add("SeparatorWidget", SimpleWidgets.Separator);
        Catalogue.Add("SliderWidget", SimpleWidgets.Slider);
        Catalogue.Add("SwitchWidget", SimpleWidgets.Switch);
        Catalogue.Add("TransformWidget", CompoundWidgets.Transform);
        Catalogue.Add("TumblerWidget", SimpleWidgets.Tumbler);
        Catalogue.Add("Vector2Widget", SimpleWidgets.Vector2);
        Catalogue.Add("Vector3Widget", SimpleWidgets.Vector3);
        Catalogue.Add("WidgetGroup", CompoundWidgets.WidgetGroup);
    }

    static DevContent Menu()
    {
        var canvas = Layer(DevContent.TemplatePath, SortingOrder).Sized(Display.Width, Display.Height);
        canvas.Owner.Add<CanvasScaler>();
        // Created before the parts, because they are stored in its fields and the close button
        // calls it.
        var menu = canvas.Owner.Add<DevContent>();
        menu.eventSystemTemplate = new SceneObject("EventSystem").Add<MenuEventSystem>();

        var close = ToolControls.SquareButton(Palette.Red, Icons.Close).Named("Close");
        close.Clicked += menu.Close;
        var headers = Row(Space.Small).Dock(Anchor.Left, x: Space.Medium);
        menu.tabsBackground = Plate(null, Display.Width, BarHeight)
            .Tinted(Palette.Night)
            .Dock(Anchor.Top)
            .Holding(headers, close.Dock(Anchor.Right, x: -Space.Medium));

        // The top inset clears the bar and the bottom one the banner; Page subtracts the same two
        // from the screen's height.
        var pages = Sheet().Stretched(new(0, BarHeight, 0, Space.Banner));
        menu.tabs = pages.Add(
            new TabsWidget
            {
                tabTemplate = Page(),
                container = pages,
                tabHeaderTemplate = Header(),
                tabsContainer = headers,
                icons = TabIcons.All(),
            }
        );

        var safeArea = Sheet(pages, menu.tabsBackground).Add<UaMenu.V2.Helpers.SafeArea>();
        menu.popup = Notice();
        // Only the backdrop is hidden: the canvas with the menu component is left active, so its
        // code can still show the menu. The popup comes last and draws on top.
        menu.menuObject = Backdrop(Palette.Ink).Holding(safeArea, menu.popup).Hidden();
        return menu.Holding(menu.menuObject);
    }

    static Tab Header()
    {
        const float Width = 140;
        const float Height = 108;
        var (lit, dimmed) = (Icon(Icons.Question, 76), Icon(Icons.Question, 64).Tinted(Palette.Mist));
        var tab = new Tab
        {
            activeState = ToolControls.Face(Palette.Blue, Width, Height).Holding(lit).Owner,
            inactiveState = ToolControls.Face(Palette.Slate, Width, Height).Holding(dimmed).Owner,
            icons = [lit, dimmed],
        };
        // A clear plate gives the button its 140 by 108 area whichever state shows.
        var button = ToolControls.Tappable(Plate(null, Width, Height).Tinted(Color.Clear));
        button.Holding(tab.inactiveState, tab.activeState).Owner.Add(tab);
        button.Clicked += tab.OnClick;
        return tab;
    }

    static TabPanel Page()
    {
        var rows = WidgetRows.Stack();
        rows.Require<ColumnLayout>().Padding = new(0, Space.Small);
        var list = ScrollList<ScrollView>(Display.Width, Display.Height - BarHeight - Space.Banner, rows);
        return list.Owner.Add(new TabPanel { container = rows });
    }

    static MenuPopup Notice()
    {
        var popup = new MenuPopup { text = ToolControls.Caption(), dontShowTumbler = SimpleWidgets.Tumbler() };
        popup.text.Wraps = true;
        var close = ToolControls.TextButton(Palette.Green, 320, out var closeText);
        closeText.Text = "OK";
        var panel = ToolControls
            .Face(Palette.Night, WidgetRows.Width + 2 * Space.Medium, 460)
            .Holding(
                popup.text.Sized(WidgetRows.Width, 160).Dock(Anchor.Top, y: -Space.Medium),
                popup.dontShowTumbler.Pin(Anchor.Centre, y: -20),
                close.Dock(Anchor.Bottom, y: Space.Medium)
            );
        // Dock has set the label's alignment to Top, so this has to come after it.
        popup.text.Alignment = Anchor.Centre;
        // The popup component sits on the hidden backdrop, so Menu can hold the popup and get the
        // whole tree.
        Backdrop(Palette.Dusk).Holding(panel).Hidden().Owner.Add(popup);
        close.Clicked += popup.Hide;
        return popup;
    }
}
