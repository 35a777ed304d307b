/// <summary>The screen ids that the game adds to the kit's.</summary>
public class CustomScreenType : UiScreenType
{
    public const string ShootMeasurer = "ShootMeasurer";
    public const string InGameShop = "InGameShop";
    public const string Lottery = "Lottery";
}
