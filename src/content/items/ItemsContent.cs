/*
 * Registers each weapon, bullet, scope and pendant with the catalogue, along with the data assets
 * that list them. PathOf makes the key both for adding an item and for linking to it, so the two
 * agree as long as both go through it.
 */
namespace Velmara.Content;

/// <summary>Weapons, their bullets, scopes and pendants, and the three data assets that list them.</summary>
public static class ItemsContent
{
    const float PreviewDegreesPerSecond = 70;

    public static void Register()
    {
        AddEach<WeaponType>(Weapons.Info);
        AddEach<BulletType>(Bullets.Build);
        AddEach<ScopeType>(Scopes.Picture);
        AddEach<PendantType>(Pendants.Build);

        // The data holds links by path for the weapons themselves, but real sprites for their
        // icons.
        Catalogue.Add(Paths.Data.WeaponsDataPath, () => new WeaponsData
            {
                weaponInfos = Links<WeaponType>(),
                progressWeaponsIcons = All<WeaponType>().ToDictionary(type => type, ItemIcons.Of),
                previewRotateSpeed = PreviewDegreesPerSecond,
            });
        Catalogue.Add(Paths.Data.ScopesDataPath, () =>
            new ScopesData
            {
                scopesInfo = All<ScopeType>().ToDictionary(type => type, PathOf),
                defaultWeaponScopes = [.. Weapons.DefaultScopes],
            }
        );
        Catalogue.Add(Paths.Data.PendantsDataPath, () => new PendantsData { pendants = Links<PendantType>() });
    }

    /// <summary>Every item of a kind: all its values but the first, which is None.</summary>
    internal static IEnumerable<T> All<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// The key comes from the names of the enum and its member, as in Items/WeaponType/CrossBow, so
    /// renaming either changes the path.
    /// </summary>
    internal static string PathOf<T>(T item)
        where T : struct, Enum => $"Items/{typeof(T).Name}/{item}";

    internal static Dictionary<T, AssetLinkWrapper> Links<T>()
        where T : struct, Enum => All<T>().ToDictionary(item => item, item => AssetLinkWrapper.To(PathOf(item)));

    static void AddEach<T>(Func<T, object> build)
        where T : struct, Enum
    {
        // Enum.GetValues sorts by value, so the entry that All leaves out is the lowest one; None
        // has to keep that place, or a real item would go unregistered.
        foreach (var item in All<T>())
            Catalogue.Add(PathOf(item), () => build(item));
    }
}
