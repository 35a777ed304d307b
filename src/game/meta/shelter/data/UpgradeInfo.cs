/// <summary>One step of furnishing a room, with the variants that the player chooses from.</summary>
public sealed class UpgradeInfo : Asset
{
    public List<UpgradeVariant> variants = [];

    public List<UpgradeVariant> UpgradeVariants => variants;
}
