/// <summary>Spawns effects by kind and knows the live ones by id.</summary>
public sealed class VfxService
{
    /// <summary>The lifetime of an effect that stays until it is destroyed by id or with its parent.</summary>
    public const float Forever = -1;

    readonly Dictionary<string, Vfx> existsVfx = [];

    public enum VfxType
    {
        None,
        ConfettiUi,
        CupSteamInGame,
        ConfettiKey,
        ShinesKey,
        ConfettiNewGallery,
        Poof,
        Explosion,
        ObjectBreak,
        BulletHole,
        Glass,
        CharacterHit,
        ExplosionV2,
        BossHit,
        KeyCollect,
        KeyAura,
        CharacterHitV2,
        Teleport,
        BossHitV2,
        BalloonPop,
        RoomUnlock,
        HammersResultBurst,
        WeaponShot,
        ShelterCharacterSpawn,
        HelicopterExplosion,
        AirshipExplosion,
        UfoExplosion,
        WeaponMeasurerBazookaShoot,
        WeaponMeasurerCargoShoot,
        WeaponMeasurerBulletFirst,
        WeaponMeasurerBulletSecond,
        WeaponMeasurerBulletThird,
    }

    /// <summary>With <paramref name="isSpawnOnWorld"/> the effect stays where it is when its root moves or goes.</summary>
    public Vfx CreateVfx(VfxType type, SceneObject root, float durationToDestroy = Forever, bool isSpawnOnWorld = false)
    {
        var vfx = Register(Template.Instantiate(TemplateOf(type), root), durationToDestroy);
        if (isSpawnOnWorld)
            vfx.Owner.SetParent(null);
        return vfx;
    }

    /// <summary>Answers the effect's id.</summary>
    public string CreateVfxTypeInPosition(VfxType type, Vector3 position, float durationToDestroy = Forever)
    {
        var template = TemplateOf(type);
        var rotation = GameRoots.GameRoot.Rotation * template.Owner.LocalRotation;
        return Register(Template.Instantiate(template, position, rotation, GameRoots.GameRoot), durationToDestroy).Id;
    }

    /// <summary>False when there is no such live effect.</summary>
    public bool DestroyVfx(string? id)
    {
        if (id == null || !existsVfx.Remove(id, out var vfx))
            return false;

        vfx.DestroyVfx();
        return true;
    }

    public Vfx? GetVfxById(string? id) => id == null ? null : existsVfx.GetValueOrDefault(id);

    public void RemoveFromList(string? id)
    {
        if (id != null)
            existsVfx.Remove(id);
    }

    static Vfx TemplateOf(VfxType type) => Templates.Load<Vfx>(Paths.Vfx.GetVfxPath(type));

    Vfx Register(Vfx vfx, float durationToDestroy)
    {
        vfx.Initialize(Guid.NewGuid().ToString(), durationToDestroy);
        existsVfx.Add(vfx.Id, vfx);
        return vfx;
    }
}
