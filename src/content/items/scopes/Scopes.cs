/*
 * Turns a ScopeType into a sprite by way of SVG text. Picture looks up the drawing method for the
 * type, calls it for its markup and hands that to Sprite.FromSvg. The drawings come from
 * WeaponScopes and PrizeScopes, and the table here ties them to their types.
 */
namespace Velmara.Content;

/// <summary>The picture of each scope, which is also its icon.</summary>
static class Scopes
{
    /// <summary>
    /// Holds the methods, not their results, so no SVG text is built until Picture asks for it. A
    /// type written twice would not fail: in this indexer form the later entry replaces the earlier
    /// one.
    /// </summary>
    static readonly Dictionary<ScopeType, Func<string>> Drawings = new()
    {
        [ScopeType.WeaponSniperDefault] = WeaponScopes.Hunter,
        [ScopeType.WeaponLaser] = WeaponScopes.Beam,
        [ScopeType.WeaponHanSolo] = WeaponScopes.Comet,
        [ScopeType.WeaponVector] = WeaponScopes.Whisper,
        [ScopeType.WeaponMusket] = WeaponScopes.Helm,
        [ScopeType.WeaponCrossbow] = WeaponScopes.Woodland,
        [ScopeType.WeaponSciFi] = WeaponScopes.Railgun,
        [ScopeType.WeaponSport] = WeaponScopes.Stopwatch,
        [ScopeType.WeaponStarWarsBlaster] = WeaponScopes.Visitor,
        [ScopeType.AK47] = WeaponScopes.Partisan,
        [ScopeType.Bulky] = WeaponScopes.Bulldozer,
        [ScopeType.Chain] = WeaponScopes.Chain,
        [ScopeType.Flame] = WeaponScopes.Dragon,
        [ScopeType.Lightning] = WeaponScopes.Thunder,
        [ScopeType.M16] = WeaponScopes.Ranger,
        [ScopeType.Shark] = WeaponScopes.Shark,
        [ScopeType.Toxic] = WeaponScopes.Sludge,
        [ScopeType.ShopAimFirst] = PrizeScopes.Lifebuoy,
        [ScopeType.ShopAimSecond] = PrizeScopes.Doughnut,
        [ScopeType.ShopAimThird] = PrizeScopes.Daisy,
        [ScopeType.ShopAimFourth] = PrizeScopes.Frost,
        [ScopeType.ShopHeart] = PrizeScopes.Valentine,
        [ScopeType.ShopPixel] = PrizeScopes.Pixels,
        [ScopeType.ShopStars] = PrizeScopes.Starry,
        [ScopeType.ShopToxic] = PrizeScopes.Poison,
        [ScopeType.Pokemon] = PrizeScopes.Critter,
        [ScopeType.Boss] = PrizeScopes.Kingpin,
        [ScopeType.Bang] = PrizeScopes.Bang,
        [ScopeType.Prizma] = PrizeScopes.Prism,
        [ScopeType.Shelter] = PrizeScopes.Attic,
        [ScopeType.Camera] = PrizeScopes.Shutter,
        [ScopeType.Best] = PrizeScopes.Champion,
        [ScopeType.Rocket] = PrizeScopes.Porthole,
        [ScopeType.Zombie] = PrizeScopes.Zombie,
    };

    /// <summary>
    /// A type without an entry in Drawings throws KeyNotFoundException. No result is kept here, so
    /// each call runs the drawing method again.
    /// </summary>
    public static Sprite Picture(ScopeType type) => Sprite.FromSvg(Drawings[type]());
}
