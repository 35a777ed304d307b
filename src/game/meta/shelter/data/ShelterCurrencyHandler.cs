/// <summary>The player's balance in whichever currency pays for upgrades.</summary>
public sealed class ShelterCurrencyHandler(ShelterData shelterData)
{
    /// <summary>
    /// Read from the data at each use, so a currency set later by SetAbTestData takes effect here
    /// too.
    /// </summary>
    public CurrencyType CurrentCurrencyType => shelterData.ShelterCurrencyType;

    /// <summary>
    /// Any currency other than Money is read from and written to Hammers.
    /// </summary>
    bool IsMoney => CurrentCurrencyType == CurrencyType.Money;

    public int GetCurrency() => IsMoney ? Services.PlayerData.Money : Services.PlayerData.Hammers;

    /// <param name="amount">Negative to pay.</param>
    public void ChangeCurrencyByAmount(int amount)
    {
        if (IsMoney)
            Services.PlayerData.Money = Services.PlayerData.Money.PlusCapped(amount);
        else
            Services.PlayerData.Hammers = Services.PlayerData.Hammers.PlusCapped(amount);
    }
}
