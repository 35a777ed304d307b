namespace Velmara.Content;

/// <summary>Square pictures of the items. A model is built and rendered only when its icon is first drawn.</summary>
public static class ItemIcons
{
    const int WeaponSide = 384;

    /// <summary>Along the diagonal, muzzle to the upper right, where a long thing is largest.</summary>
    static readonly Xyz WeaponView = (16, 104, 38);

    /// <summary>From the side a bow is only a line.</summary>
    static readonly Xyz CrossbowView = (48, 100, 40);
    static readonly Xyz PendantView = (8, -16, 0);

    static readonly Dictionary<Enum, Sprite> Made = [];

    static ItemIcons() => Runtime.Stopped += Made.Clear;

    public static Sprite Of(WeaponType weapon) =>
        Once(weapon, () =>
            ModelIcon.Of(
                () => Weapons.Model(weapon),
                weapon == WeaponType.CrossBow ? CrossbowView : WeaponView,
                WeaponSide,
                WeaponSide,
                Palette.Ink
            )
        );

    public static Sprite Of(PendantType pendant) =>
        Once(pendant, () => ModelIcon.Of(() => Pendants.Model(pendant), PendantView, outline: Palette.Ink));

    public static Sprite Of(ScopeType scope) => Catalogue.Load<Sprite>(ItemsContent.PathOf(scope))!;

    static Sprite Once(Enum item, Func<Texture> picture) =>
        Made.TryGetValue(item, out var known) ? known : Made[item] = new Sprite(picture()) { Name = item.ToString() };
}
