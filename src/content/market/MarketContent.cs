/*
 * Registers the data and the rooms of the shop and the lottery in the catalogue under their paths.
 * The entries are functions, so a room is built when its function is called and not during
 * Register. Both rooms go through Room, which adds a camera, a place for the avatar and the market
 * component to a finished set, then puts the whole on one layer.
 */
using static GiftType;
using static Velmara.Content.BonusGameContent;

namespace Velmara.Content;

/// <summary>The shop and the lottery: their rules and their rooms.</summary>
public static class MarketContent
{
    public static void Register()
    {
        Catalogue.Add(Paths.Data.IngameShopDataPath, ShopRules);
        Catalogue.Add(Paths.Data.LotteryDataPath, LotteryRules);
        Catalogue.Add(Paths.IngameShop.ShopTemplate, () =>
            Room<IngameShop>(
                ShopRoom.Build(),
                ShopRoom.AvatarSpot,
                PlayerSkinController.PlayerSkinState.Shop,
                LayerManager.IngameShopLayer
            )
        );
        Catalogue.Add(Paths.Lottery.LotteryTemplate, () =>
            Room<Lottery>(
                LotteryRoom.Build(),
                LotteryRoom.AvatarSpot,
                PlayerSkinController.PlayerSkinState.Lottery,
                LayerManager.LotteryLayer
            )
        );
    }

    // Something cheap first, so that most visits can afford an offer.
    static IngameShopData ShopRules() =>
        new()
        {
            currentShopAppearTrigger = IngameShopData.IngameShopAppearTrigger.LevelsSequence,
            minMoneyToShowShop = 1500,
            levelsSequence = [5, 7, 8],
            shopGiftTypes =
            [
                [Scope, Pendant],
                [GiftType.Weapon],
                [PlayerSkin],
            ],
        };

    // The first lottery is won with the free chest.
    static LotteryData LotteryRules() =>
        new()
        {
            firstAppearLotteryAfterFinishLevel = 8,
            appearLotteryEveryCountLevels = 8,
            moneyCurrencyIcon = Icons.Coins,
            moneyBestPrizeIcon = Icons.Coins,
            defaultMoneyPrize = Money(2000),
            currencyWeightedPrizes = [Money(100, 4), Money(200, 3), Money(300, 2), Money(500, 1)],
            prizes =
            [
                Best(GiftType.Weapon, 1),
                Best(PlayerSkin, 2),
                Best(Pendant, 1),
                Best(GiftType.Weapon, 3),
                Best(Scope, 2),
                Best(PlayerSkin, 3),
            ],
        };

    /// <summary>
    /// The count says which opened chest wins: 1 is the first, free one. The list above stays
    /// within 1 to 3, as the row has three cards.
    /// </summary>
    static LotteryData.LotteryPrize Best(GiftType kind, int winningOpening) =>
        new() { giftType = kind, openOnCount = winningOpening };

    /// <summary>Puts a set before the camera: the floor's origin is in the middle of the view, with the screen's choices below it.</summary>
    static SceneObject Room<T>(SceneObject set, Xyz avatarSpot, PlayerSkinController.PlayerSkinState state, int layer)
        where T : MarketBase, new()
    {
        // The sun shines down and towards +Z, away from the camera, so it lights the sides that
        // the viewer sees.
        var indoors = new Lighting
        {
            SunDirection = new(0.35f, -0.62f, 0.7f),
            FillColor = new(0.76f, 0.74f, 0.82f),
            ShadowDistance = 18,
        };
        // Seen from here the origin lies atan(2.7 / 9), about 16.7 degrees, below the horizontal,
        // so a pitch of 15 keeps it near the middle. The mask is a single bit, so layer must be a
        // layer's number and not a mask itself: 5 gives 32.
        new SceneObject("Camera", set)
            .Placed((0, 2.7, -9), (15, 0, 0))
            .Add(
                new Camera
                {
                    FieldOfView = 44,
                    Order = SetPieces.CameraOrder,
                    LayerMask = 1 << layer,
                    Backdrop = Backdrop.Color,
                    Lighting = indoors,
                }
            );
        // A turn of 180 would face the viewer squarely; 165 turns the avatar, who stands left of
        // the middle, slightly inwards.
        set.Add(
            new T
            {
                characterRoot = new SceneObject("Avatar", set).Placed(avatarSpot, (0, 165, 0)),
                playerSkinState = state,
                layer = layer,
            }
        );
        // Comes last, when the camera and the avatar are already under the set.
        return set.OnLayer(layer);
    }
}
