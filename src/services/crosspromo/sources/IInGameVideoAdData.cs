/*
 * Adds no members; the separate type keeps in-game promotions apart from interstitial ones.
 */
namespace CrossPromo.AdSources;

public interface IInGameVideoAdData : ICrossPromoAdData;
