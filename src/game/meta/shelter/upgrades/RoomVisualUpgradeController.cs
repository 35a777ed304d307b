/// <summary>A room's furniture slots, and the show of filling one.</summary>
public sealed class RoomVisualUpgradeController : Component
{
    public const float ObjectAppearDelay = 2.2f;
    /// <summary>
    /// At 2 * 2.2 = 4.4 seconds the effect is still alive when the furniture shows at 2.2, and
    /// plays on around it for as long again.
    /// </summary>
    const float EffectLifetime = 2 * ObjectAppearDelay;
    const float PreviewGrowDuration = 0.25f;

    /// <summary>
    /// Indexed directly by the type, so a type without an entry throws; a type with an empty list
    /// fills nothing and runs no callback.
    /// </summary>
    public Dictionary<RoomUpgradeType, List<SceneObject>> upgradeRoots = [];

    /// <summary>Empties every slot.</summary>
    public void Initialize()
    {
        foreach (var anchor in upgradeRoots.Values.SelectMany(anchors => anchors))
            anchor.DestroyAllChildren();
    }

    /// <summary>The callback runs once for each anchor of the slot.</summary>
    public void SetUpgrade(
        RoomUpgradeType type,
        bool isFast,
        SceneObject template,
        bool isPremium,
        Action? onAnimationComplete
    )
    {
        foreach (var anchor in upgradeRoots[type])
        {
            var furniture = Fill(anchor, template);
            if (isFast)
                onAnimationComplete?.Invoke();
            else
                Materialise(furniture, anchor, isPremium, onAnimationComplete);
        }
    }

    public void CreatePreview(RoomUpgradeType type, SceneObject template)
    {
        foreach (var anchor in upgradeRoots[type])
        {
            var preview = Fill(anchor, template);
            // Grows from nothing to the template's own scale, not to one: a template scaled 1.5
            // ends at 1.5.
            preview.LocalScale = Vector3.Zero;
            preview.TweenScale(template.LocalScale, PreviewGrowDuration);
        }
    }

    static SceneObject Fill(SceneObject anchor, SceneObject template)
    {
        anchor.DestroyAllChildren();
        return Template.Instantiate(template, anchor);
    }

    void Materialise(SceneObject furniture, SceneObject anchor, bool isPremium, Action? onShown)
    {
        // Gathered before the effect is spawned under the same anchor, or the effect's own meshes
        // would be among the shapes it has to imitate.
        var meshes = anchor.GetAllInChildren<MeshView>(includeInactive: true).ToArray();
        var effect = Templates.Spawn<UpgradeEffectController>(
            isPremium ? Paths.Vfx.ElementUpgradePremium : Paths.Vfx.ElementUpgrade,
            anchor
        );
        // The effect merges the meshes with no transform of their own, so it must take the
        // furniture's pose and scale for its particles to match.
        effect.Owner.SetPose(furniture.Position, furniture.Rotation);
        effect.Owner.LocalScale = furniture.LocalScale;
        effect.SetUpgradeMesh(meshes, anchor);
        effect.SetDestroyDelay(EffectLifetime);

        furniture.IsActive = false;
        Tween.Delay(ObjectAppearDelay, () => Reveal(furniture)).OnComplete(onShown).WithTarget(Owner);
    }

    void Reveal(SceneObject furniture)
    {
        // Only the sound depends on the shelter's currency; the vibration and the appearance
        // follow with any.
        if (Data.Shelter.ShelterCurrencyType == CurrencyType.Hammer)
            GameSounds.Play(SoundKeys.Hammer, Owner.Position);
        Services.Vibration.Vibrate(HapticKind.LightImpact);
        furniture.IsActive = true;
    }
}
