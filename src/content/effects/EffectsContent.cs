/*
 * Fills the Catalogue with builders keyed by resource path, grouped by the part of the game that
 * plays them. Register runs the groups, and nothing is built at that point: the Catalogue holds
 * functions that make an effect when called. Most entries go through AddKinds, which wraps a
 * builder so that its result gets a layer and a Vfx component. The few added to the Catalogue
 * directly go without that component.
 */
using static VfxService;

namespace Velmara.Content;

/// <summary>Puts every effect where the game looks for it, on the layer of the scene that it plays in.</summary>
public static class EffectsContent
{
    public static void Register()
    {
        RegisterLevelEffects();
        RegisterShelterEffects();
        RegisterBonusGameEffects();
        AddKinds(
            Layers.Ui,
            (VfxType.ConfettiUi, InterfaceEffects.Confetti),
            (VfxType.ConfettiNewGallery, InterfaceEffects.ConfettiShower),
            (VfxType.HammersResultBurst, InterfaceEffects.HammersBurst)
        );
    }

    static void RegisterLevelEffects()
    {
        // Added by its own path rather than by kind, so it bypasses AddKinds and gets neither a
        // layer set here nor a Vfx component.
        Catalogue.Add(Paths.Vfx.VfxShot, HitEffects.Shot);
        // ShinesKey needs a lambda because it carries a VfxShines component as well, added before
        // AddKinds puts its Vfx on the same object.
        AddKinds(
            Layers.Default,
            (VfxType.WeaponShot, WeaponEffects.WeaponShot),
            (VfxType.BulletHole, HitEffects.BulletHole),
            (VfxType.CharacterHit, HitEffects.CharacterHit),
            (VfxType.CharacterHitV2, HitEffects.CharacterHitV2),
            (VfxType.BossHit, HitEffects.BossHit),
            (VfxType.BossHitV2, HitEffects.BossHitV2),
            (VfxType.ObjectBreak, HitEffects.ObjectBreak),
            (VfxType.Glass, HitEffects.Glass),
            (VfxType.BalloonPop, HitEffects.BalloonPop),
            (VfxType.Poof, BlastEffects.Poof),
            (VfxType.Explosion, BlastEffects.Explosion),
            (VfxType.ExplosionV2, BlastEffects.ExplosionV2),
            (VfxType.KeyAura, MagicEffects.KeyAura),
            (VfxType.KeyCollect, MagicEffects.KeyCollect),
            (VfxType.ConfettiKey, MagicEffects.ConfettiKey),
            (VfxType.ShinesKey, () => MagicEffects.ShinesKey().Add<VfxShines>().Owner),
            (VfxType.Teleport, MagicEffects.Teleport),
            (VfxType.CupSteamInGame, MagicEffects.CupSteam)
        );
    }

    static void RegisterShelterEffects()
    {
        // Read once, at registration; the lambdas below keep this value.
        var layer = LayerManager.ShelterLayer;
        Catalogue.Add(Paths.Vfx.ElementUpgrade, () => ShelterEffects.Upgrade().OnLayer(layer));
        Catalogue.Add(Paths.Vfx.ElementUpgradePremium, () => ShelterEffects.PremiumUpgrade().OnLayer(layer));
        AddKinds(
            layer,
            (VfxType.RoomUnlock, ShelterEffects.RoomUnlock),
            (VfxType.ShelterCharacterSpawn, ShelterEffects.CharacterSpawn)
        );
    }

    static void RegisterBonusGameEffects() =>
        AddKinds(
            LayerManager.ShootMeasurerLayer,
            (VfxType.HelicopterExplosion, BlastEffects.HelicopterExplosion),
            (VfxType.AirshipExplosion, BlastEffects.AirshipExplosion),
            (VfxType.UfoExplosion, BlastEffects.UfoExplosion),
            (VfxType.WeaponMeasurerCargoShoot, BlastEffects.CargoBreak),
            (VfxType.WeaponMeasurerBazookaShoot, WeaponEffects.CannonShot),
            (VfxType.WeaponMeasurerBulletFirst, WeaponEffects.FireVolley),
            (VfxType.WeaponMeasurerBulletSecond, WeaponEffects.IceVolley),
            (VfxType.WeaponMeasurerBulletThird, WeaponEffects.PlasmaVolley)
        );

    /// <summary>
    /// Builders must take no parameters. A method with optional ones does not convert to Func and
    /// has to be wrapped in a lambda.
    /// </summary>
    static void AddKinds(int layer, params (VfxType Kind, Func<SceneObject> Build)[] effects)
    {
        // The path is worked out now, the effect later. Each pass has its own build variable, so
        // each stored lambda keeps its own builder.
        foreach (var (kind, build) in effects)
            Catalogue.Add(Paths.Vfx.GetVfxPath(kind), () => build().OnLayer(layer).Add<Vfx>().Owner);
    }
}
