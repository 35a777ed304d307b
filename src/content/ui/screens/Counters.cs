/*
 * Builds the pills that show a currency's balance. Plain and Flying both go through Pill, which
 * lays out the picture and figure and adds the component that drives them. Flying then turns off
 * that component's own reaction to changes and hands it the places, template and numbers for its
 * coin flight.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The player's balances.</summary>
public static class Counters
{
    /// <summary>Follows the balance by itself.</summary>
    public static CurrencyUpdator Plain(CurrencyType currency) => Pill<CurrencyUpdator>(currency, out _);

    /// <summary>Waits to be told a new balance, and then flies coins in from a place on its screen.</summary>
    public static CurrencyUpdatorVisual Flying(CurrencyType currency, SceneObject from)
    {
        var counter = Pill<CurrencyUpdatorVisual>(currency, out var icon);
        counter.isReactOnChangeCurrency = false;
        counter.visualCurrencyAppearRoot = from;
        counter.flightRoot = icon.Owner;
        // Reuses the pill's own sprite, so the flying pieces match the currency.
        counter.visualMoneyTemplate = Icon(icon.Sprite, 104).Owner;
        counter.placeToInstantiateObject = counter.Owner.AddChild(Group().Named("In flight").Raised(5));
        counter.countVisualMoney = 14;
        counter.radiusAppearMoney = 1.4f;
        counter.flightCompleteEffectType = VfxService.VfxType.ConfettiUi;
        return counter;
    }

    static T Pill<T>(CurrencyType currency, out Image icon)
        where T : CurrencyUpdator, new()
    {
        // Hammer alone has its own picture here; any other currency shows the coin.
        var pill = CounterPill(currency == CurrencyType.Hammer ? Icons.Hammer : Icons.Coin, out var value, out icon);
        // The bounce is given the inner pill, so the outer group keeps its place and size.
        return Group(pill)
            .Named($"{currency} counter")
            .Sized(pill.Rect.Width, pill.Rect.Height)
            .Add(
                new T
                {
                    currencyType = currency,
                    currencyValueText = value,
                    isAnimateValue = true,
                    animateDuration = 0.4f,
                    isBouncing = true,
                    bounceRoot = pill.Owner,
                }
            );
    }
}
