namespace Velmara.Content;

/// <summary>The sorting orders of the interface, back to front. Flying coins belong to their screen.</summary>
public static class UiOrder
{
    public const int Input = -20;
    public const int Scope = -10;
    public const int Screens = 100;
    public const int Messages = 500;
    public const int Popups = 1000;
    public const int Fade = 10000;
    public const int Loader = 11000;
    public const int Promotion = 20000;
}
