namespace UaMenu.V2.Tabs;

public enum TabIcon
{
    Cart,
    Cross,
    Dice,
    Flask,
    Gear,
    General,
    Home,
    Image,
    Images,
    Palette,
    Wrench,
}
