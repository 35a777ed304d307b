/*
 * Turns one row of a table into everything the game needs for a weapon. Info looks the row up,
 * then has Build make the weapon held in the world and Preview make the turning one for the
 * interface. Both call Model, so each template gets a model of its own. Shapes are drawn in
 * centimetres, and positions set here are multiplied by Miniature.Centimetre to match the finished
 * mesh. The muzzle's distance and the preview's size are measured from that mesh, while the hook's
 * place is written by hand in the row.
 */
namespace Velmara.Content;

/// <summary>The table of weapons, and the templates made from it. A weapon's origin is its grip; it fires along +Z.</summary>
public static class Weapons
{
    const string Bang = SoundKeys.WpnRifleShotPrefix;
    const string Zap = SoundKeys.WpnLaserShotPrefix;
    const string Twang = SoundKeys.WpnCrossbowShotPrefix;

    /// <summary>
    /// Centimetres above the grip. It is 1 below GunParts.Bore, so the hook's arm rises by 1 on its
    /// way to the barrel line.
    /// </summary>
    const float HookHeight = 11;

    static readonly Vector3 PreviewTilt = new(-18, 0, 0);

    /// <summary>
    /// A type needs a row here before Info or Model is called for it, or the lookup throws
    /// KeyNotFoundException. Writing the same key twice does not throw: the later row silently
    /// wins. Rows may share a scope, as AK47 and AK47Premium do, which is why DefaultScopes filters
    /// out repeats.
    /// </summary>
    static readonly Dictionary<WeaponType, Design> Designs = new()
    {
        [WeaponType.Default] = new(
            Rifles.Hunter,
            ScopeType.WeaponSniperDefault,
            BulletType.Default,
            Bang,
            Hook: (14, 40)
        ),
        [WeaponType.CrossBow] = new(Rifles.Crossbow, ScopeType.WeaponCrossbow, BulletType.Arrow, Twang, Hook: (15, 30)),
        [WeaponType.Laser] = new(Contraptions.Beam, ScopeType.WeaponLaser, BulletType.Laser, Zap, Hook: (16, 40)),
        [WeaponType.Scifi] = new(Contraptions.Railgun, ScopeType.WeaponSciFi, BulletType.Blaster, Zap, Hook: (15, 33)),
        [WeaponType.Sport] = new(Rifles.Marksman, ScopeType.WeaponSport, BulletType.Default, Bang, Hook: (14, 40)),
        [WeaponType.GauntletLauncher] = new(
            Contraptions.Knockout,
            ScopeType.WeaponSport,
            BulletType.Gauntlet,
            Twang,
            Hook: (18, 28)
        ),
        [WeaponType.HanSolo] = new(
            Contraptions.Comet,
            ScopeType.WeaponHanSolo,
            BulletType.HanSoloLaser,
            Zap,
            Hook: (19, 26)
        ),
        [WeaponType.Musket] = new(Rifles.Blunderbuss, ScopeType.WeaponMusket, BulletType.Musket, Bang, Hook: (14, 38)),
        [WeaponType.SWBlaster] = new(
            Contraptions.Visitor,
            ScopeType.WeaponStarWarsBlaster,
            BulletType.Blaster,
            Zap,
            Hook: (26, 28)
        ),
        [WeaponType.Vector] = new(Rifles.Whisper, ScopeType.WeaponVector, BulletType.Cartridge, Bang, Hook: (16, 40)),
        [WeaponType.Shark] = new(Contraptions.Shark, ScopeType.Shark, BulletType.Arrow, Twang, Hook: (22, 46)),
        [WeaponType.Flame] = new(Contraptions.Dragon, ScopeType.Flame, BulletType.HanSoloLaser, Bang, Hook: (18, 42)),
        [WeaponType.Toxic] = new(Contraptions.Sludge, ScopeType.Toxic, BulletType.Blaster, Zap, Hook: (15, 40)),
        [WeaponType.AK47] = new(Rifles.Partisan, ScopeType.AK47, BulletType.Cartridge, Bang, Hook: (14, 36)),
        [WeaponType.AK47Premium] = new(Rifles.Monarch, ScopeType.AK47, BulletType.Cartridge, Bang, Hook: (16, 38)),
        [WeaponType.M16] = new(Rifles.Ranger, ScopeType.M16, BulletType.Cartridge, Bang, Hook: (14, 33)),
        [WeaponType.Bulky] = new(Rifles.Bulldozer, ScopeType.Bulky, BulletType.Musket, Bang, Hook: (19, 42)),
        [WeaponType.Chain] = new(Rifles.Gatling, ScopeType.Chain, BulletType.Cartridge, Bang, Hook: (22, 46)),
        [WeaponType.Lightning] = new(Contraptions.Thunder, ScopeType.Lightning, BulletType.Laser, Zap, Hook: (17, 26)),
    };

    /// <summary>The scopes that come with a weapon, and so are never won.</summary>
    public static IEnumerable<ScopeType> DefaultScopes => Designs.Values.Select(design => design.Scope).Distinct();

    /// <summary>The weapon's look alone, in metres.</summary>
    public static SceneObject Model(WeaponType type) => Miniature.Of("Model", Designs[type].Shapes);

    /// <summary>
    /// Builds new scene objects on every call and keeps none of them, so a caller that wants one
    /// template per type must hold on to the result.
    /// </summary>
    internal static WeaponInfo Info(WeaponType type)
    {
        var design = Designs[type];
        return new WeaponInfo
        {
            weaponTemplate = Build(type, design),
            weaponPreviewTemplate = Preview(type),
            defaultWeaponScope = design.Scope,
            bulletType = design.Bullet,
            shotSound = design.Sound,
        };
    }

    static Weapon Build(WeaponType type, Design design)
    {
        var root = new SceneObject($"Weapon {type}");
        var resting = new SceneObject("Resting", root);
        var model = resting.AddChild(Model(type));
        // The muzzle is a child of the model, so the mesh's own bounds serve as local coordinates
        // without conversion. Only the distance ahead is measured; the height is Bore for every
        // design.
        var muzzle = new SceneObject("Muzzle", model)
        {
            LocalPosition = new(0, (float)GunParts.Bore * Miniature.Centimetre, BoundsOf(model).Max.Z),
        };
        // The flash takes its glow from the bullet, so changing a row's bullet changes the flash
        // as well.
        var flash = WeaponEffects.MuzzleFlash(Bullets.Glow(design.Bullet));
        muzzle.AddChild(flash.Owner);
        return root.Add(
            new Weapon
            {
                muzzleTransform = muzzle,
                muzzleEffect = flash,
                pendantRoot = AddHook(model, design.Hook),
                weaponObject = model,
                inHandsRoot = new SceneObject("In hands", root),
                defaultRoot = resting,
            }
        );
    }

    /// <summary>
    /// The place is (to the left, ahead), and left is -X in the model. For (14, 40) the hook sits
    /// at (-14, 11, 40) centimetres.
    /// </summary>
    static SceneObject AddHook(SceneObject model, Vector2 place)
    {
        // The peg is drawn from the hook's own origin, where the pendant hangs. Its far end undoes
        // the sideways offset: for (14, 40) it is (14, 1, 0) from the hook, which is (0, 12, 40)
        // on the model, inside the barrel line.
        var hook = model.AddChild(
            Miniature.Of("Hook", peg =>
                peg.Rod(Lacquer.Silver, default, (place.X, GunParts.Bore - HookHeight, 0), 0.7)
                    .Ball(Lacquer.Gold, 1.3, sides: 8)
            )
        );
        hook.LocalPosition = new Vector3(-place.X, HookHeight, place.Y) * Miniature.Centimetre;
        return hook;
    }

    /// <summary>One unit long and centred, on the interface's layer: whatever holds it sets its size.</summary>
    static SceneObject Preview(WeaponType type)
    {
        var root = new SceneObject($"Preview {type}") { LocalEuler = new(0, 50, 0) };
        // AddChild returns the child, so this is the mesh under the tilt and not the tilt itself.
        var model = new SceneObject("Tilt", root) { LocalEuler = PreviewTilt }.AddChild(Model(type));
        var bounds = BoundsOf(model);
        // Moving the mesh back by its centre puts that centre on the pivot, so the weapon turns
        // about its middle and not about its grip.
        model.LocalPosition = -bounds.Centre;
        model.Layer = root.Layer = Layers.Ui;
        root.Add<WeaponPreviewRotate>();
        // The length is the mesh's own, before tilt and turn. Hunter reaches from -43 to about 94
        // centimetres, 1.37 metres, which gives a scale of about 0.73.
        root.Add(new WeaponPreviewScale { targetScale = 1 / bounds.Size.Z });
        return root;
    }

    /// <summary>
    /// Measures the object's own mesh in its local space, without children such as the hook. The
    /// object must already carry a MeshView with a mesh, or this throws.
    /// </summary>
    static Bounds BoundsOf(SceneObject model) => model.Get<MeshView>()!.Mesh!.Bounds;

    /// <summary>One row of the table. The pendant's hook is centimetres (to the left, ahead) of the grip: the side that the player sees.</summary>
    sealed record Design(Action<MeshBuilder> Shapes, ScopeType Scope, BulletType Bullet, string Sound, Xy Hook);
}
