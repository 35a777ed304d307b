/// <summary>Hides the counter that it sits on unless that currency pays for upgrades.</summary>
public sealed class ShelterCurrencyUpdatorDisabler : Component
{
    protected override void WhenCreated()
    {
        if (Owner.Require<CurrencyUpdator>().currencyType != ShelterService.ShelterCurrencyHandler.CurrentCurrencyType)
            Owner.IsActive = false;
    }
}
