/// <summary>
/// Offers one player skin, under the kind that GetItem checks for.
/// </summary>
public sealed class GiftPlayerSkinProgress : GiftItemProgressBase
{
    public PlayerSkinType playerSkinType;

    public GiftPlayerSkinProgress() => giftType = GiftType.PlayerSkin;

    public override Enum Item => playerSkinType;
}
