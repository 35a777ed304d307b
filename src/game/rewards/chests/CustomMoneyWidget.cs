/// <summary>Shows the player's money as it is when the label appears.</summary>
public sealed class CustomMoneyWidget : Component
{
    public Label moneyText = null!;

    protected override void WhenEnabled() => moneyText.Text = Services.PlayerData.Money.ToString();
}
