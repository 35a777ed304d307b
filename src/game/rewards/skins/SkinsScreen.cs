/*
 * Shows a strip of tiles for the owned skins and lets the player wear one or earn another by
 * watching a video. Initialize builds the tiles and Deinitialize destroys them, so each showing
 * starts from the player's saved data. Picking a tile, by click or from code, sets its Selected,
 * which raises UiItemOnSelect; that handler alone unselects the former tile and saves the skin as
 * current. A successful video leads through GiveAdsSkin to the single chest, which shows this
 * screen again when it hides.
 */
using static Modules.Analytics.CommonEvents;

/// <summary>The wardrobe of the shelter: the camera moves in on the avatar, who wears whichever skin is picked.</summary>
public sealed class SkinsScreen : UiScreen
{
    const float BounceSeconds = 0.4f;

    public UISkinItem templateSkinItem = null!;
    public Button buttonClose = null!;
    public SkinsButtonWithCooldown buttonGetNewSkin = null!;
    public SkinsScrollHelper skinsScrollHelper = null!;

    readonly List<UISkinItem> uiItems = [];
    UISkinItem? selectedUIItem;
    List<PlayerSkinType> sequenceUnlockPlayerSkins = [];
    GiveGiftService giftService = null!;

    static PlayerDataService Player => Services.PlayerData;
    static Shelter ActiveShelter => Services.Shelter.ActiveShelter!;

    public override void Initialize<T>(Action<T>? initializeCallback)
    {
        base.Initialize(initializeCallback);
        // Needed before UpdateButtonRW, which compares its count with the number of owned skins.
        sequenceUnlockPlayerSkins = Data.Collections.GetSequenceUnlockPlayerSkins();
        Player.OnGameItemUnlocked += PlayerData_OnGameItemUnlocked;
        UpdateButtonRW();
        CreateUiItems();
        buttonGetNewSkin.Initialize(SkinsButtonWithCooldown.Placement);
        if (ActiveShelter.RoomForCharacter is { } room)
            ActiveShelter.ShelterCamera.ZoomToRoomFloor(room);
        // Comes after CreateUiItems, since selecting the current skin there is what fills
        // selectedUIItem. If no tile matches that skin, it is null and the strip starts at its
        // left end.
        skinsScrollHelper.Initialize(selectedUIItem?.Owner);
        giftService = Services.GiveGift;
    }

    public override void Deinitialize<T>(Action<T>? deinitializeCallback)
    {
        base.Deinitialize(deinitializeCallback);
        // Pairs with the subscription in Initialize; without it, every further showing would add
        // another handler and one unlock would be handled several times.
        Player.OnGameItemUnlocked -= PlayerData_OnGameItemUnlocked;
        ClearUIItems();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        buttonGetNewSkin.OnRewardedVideoShown += ButtonGetNewSkin_OnRewardedVideoShown;
        buttonClose.Clicked += CloseButton_OnClick;
    }

    void CreateUiItems()
    {
        foreach (var owned in Player.UnlockedPlayerSkins)
        {
            if (Data.Characters.playerSkins.TryGetValue(owned, out var skin))
                CreateUISkinItem(skin, playAnimBounce: false);
            else
                Log.Error($"Not definition for player skin with type : {owned}");
        }
        SelectUISkinItem(Player.CurrentPlayerSkin);
    }

    UISkinItem CreateUISkinItem(SkinDefenition skin, bool playAnimBounce)
    {
        var tile = Template.Instantiate(templateSkinItem);
        skinsScrollHelper.AddScrollElement(tile.Owner);
        tile.Init(skin);
        tile.OnSelect += UiItemOnSelect;
        uiItems.Add(tile);
        if (playAnimBounce)
            PlayBounce(tile.Owner);
        return tile;
    }

    /// <summary>
    /// Only a tile whose state changes raises an event, so on a fresh strip just the matching tile
    /// reaches UiItemOnSelect.
    /// </summary>
    void SelectUISkinItem(PlayerSkinType skin) => uiItems.ForEach(tile => tile.Selected = tile.skin.skinType == skin);

    /// <summary>
    /// With 8 skins in the sequence the button shows at 7 owned and hides at 8.
    /// </summary>
    void UpdateButtonRW() =>
        buttonGetNewSkin.Owner.IsActive = Player.UnlockedPlayerSkins.Count < sequenceUnlockPlayerSkins.Count;

    void GiveAdsSkin()
    {
        ActiveShelter.ShelterCamera.ZoomBack();
        giftService.GiveInSingleChest(GiftType.PlayerSkin, UnlockType.Ads, onHide: (_, _) =>
            GameUi.Show<SkinsScreen>(UiScreenType.Skins)
        );
    }

    /// <summary>
    /// Grows the tile from nothing; OutBack overshoots full size a little before it settles.
    /// </summary>
    void PlayBounce(SceneObject target)
    {
        target.LocalScale = Vector3.Zero;
        target.TweenScale(1, BounceSeconds).WithEase(Ease.OutBack).KillOnDestroy(Owner);
    }

    void ClearUIItems()
    {
        foreach (var tile in uiItems)
        {
            tile.OnSelect -= UiItemOnSelect;
            tile.Owner.Destroy();
        }
        uiItems.Clear();
        // Otherwise the next pick would unselect a destroyed tile.
        selectedUIItem = null;
        skinsScrollHelper.ClearItems();
    }

    void UiItemOnSelect(UISkinItem tile)
    {
        // Null on the first pick after a rebuild. Unselecting raises OnDeselect, which this screen
        // does not listen to, so the handler is not entered again.
        selectedUIItem?.Selected = false;
        selectedUIItem = tile;
        Player.CurrentPlayerSkin = tile.skin.skinType;
    }

    void PlayerData_OnGameItemUnlocked()
    {
        // A skin given as the screen leaves for the chest is put on there, and gets its tile on the way back.
        if (IsHiding)
            return;

        UpdateButtonRW();

        // The event names no kind: what was unlocked may not be a skin.
        var newest = Player.UnlockedPlayerSkins[^1];
        // After a weapon unlock, for instance, the last skin already has its tile and nothing is
        // added. A skin with no linkToMesh gets none here either.
        if (
            uiItems.Exists(tile => tile.skin.skinType == newest)
            || Data.Characters.GetPlayerSkinByType(newest) is not { linkToMesh: not null } skin
        )
            return;

        // Selecting the new tile also puts the skin on, through UiItemOnSelect.
        CreateUISkinItem(skin, playAnimBounce: true).Selected = true;
        skinsScrollHelper.ScrollToLastElement();
    }

    void ButtonGetNewSkin_OnRewardedVideoShown(AdActionResultType result)
    {
        if (result == AdActionResultType.Success)
            GiveAdsSkin();
    }

    static void CloseButton_OnClick()
    {
        GameUi.Show<ShelterScreen>(UiScreenType.Shelter, screen => screen.Initialize(Services.Shelter.ReturnState));
        // Each way out calls ZoomBack itself, here and in GiveAdsSkin, because Deinitialize leaves
        // the camera alone.
        ActiveShelter.ShelterCamera.ZoomBack();
    }
}
