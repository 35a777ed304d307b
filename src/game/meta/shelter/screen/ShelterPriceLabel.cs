/// <summary>Writes the price of the next upgrade into its label whenever that appears.</summary>
public sealed class ShelterPriceLabel : Component
{
    protected override void WhenEnabled() =>
        Owner.Require<Label>().Text = Data.Shelter.GetNextUpgradePrice().ToString();
}
