/// <summary>One design of a step. The variants of a step fill the same slots, so each preview replaces the last.</summary>
public sealed class UpgradeVariant
{
    public Sprite? elementSprite;

    /// <summary>At least one. The last carries the step's completion, so its slot needs exactly one anchor.</summary>
    public List<UpgradeTemplate> upgradeTemplates = [];

    /// <summary>Costs a rewarded video on top of the price.</summary>
    public bool isPremium;
}

/// <summary>An object and the slot that it goes into.</summary>
public sealed class UpgradeTemplate
{
    public RoomUpgradeType upgradeType;
    public SceneObject template = null!;
}
