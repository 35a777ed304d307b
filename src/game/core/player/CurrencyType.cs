/// <summary>
/// Picks the balance to read or report; GetCurrencyValue throws for None.
/// </summary>
public enum CurrencyType
{
    None,
    Money,
    Hammer,
}
