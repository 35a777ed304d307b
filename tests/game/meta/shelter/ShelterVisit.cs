/*
 * Drives the shelter through the game's own screens, so that derived tests enter, build, watch
 * videos and leave by pressing buttons as a player would. Enter or EnterFromTheWinScreen comes
 * first; Build then waits for the active room, picks a card and pays through one of two buttons,
 * and Leave goes back to the menu. The static properties look their objects up anew on each read,
 * so nothing is held here across a Restart, but those that go through Screen or House need an open
 * shelter.
 */
using Modules.UiKit;

namespace Velmara.Game.Tests;

/// <summary>The whole game at its menu, with a shelter to walk into and the gestures of a player who builds there.</summary>
public abstract class ShelterVisit : IDisposable
{
    protected const int StepsPerRoom = 4;
    /// <summary>
    /// Zero-based index of the variant that Build pays for with a video; other variants go through
    /// the default button.
    /// </summary>
    protected const int Premium = 2;

    readonly RunningGame game = new(player => player.IsAppearShelter = true);

    protected static PlayerDataService Player => Services.PlayerData;
    protected static Shelter House => Services.Shelter.ActiveShelter!;
    protected static ShelterScreen Screen => GameUi.Screens.GetActiveScreen<ShelterScreen>()!;
    protected static ShelterScreenUpgradeController Choice => Screen.Owner.Require<ShelterScreenUpgradeController>();
    /// <summary>
    /// Empty while no cards are in the scene, which Pick and Build rely on to keep waiting.
    /// </summary>
    protected static List<ShelterUpgradeUiItem> Cards => Scene.FindAll<ShelterUpgradeUiItem>().ToList();
    protected static List<ShelterRoom> Rooms =>
        [.. House.Owner.Require<ShelterBuildController>().Floors.SelectMany(floor => floor)];

    /// <summary>The names of the pieces on show, room by room.</summary>
    protected static List<string> Furniture =>
        [
            .. Rooms
                .SelectMany(room => room.Owner.Require<RoomVisualUpgradeController>().upgradeRoots.Values)
                .SelectMany(anchors => anchors[0].Children)
                .Where(piece => piece.IsActiveInHierarchy && piece.Get<MeshView>() != null)
                .Select(piece => piece.Name),
        ];

    protected TestEngine Engine => game.Engine;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Reads just the first template of the variant, so a design made of several pieces is known by
    /// one name.
    /// </summary>
    protected static string DesignOf(RoomType room, int step, int variant) =>
        Data.Shelter.GetRoomUpgradesByType(room)[step].GetAsset().variants[variant].upgradeTemplates[0].template.Name;

    /// <summary>Without gifts, no upgrade is followed by a chest.</summary>
    protected static void WithoutGifts() => Data.Collections.shelterGifts.Clear();

    protected T WaitFor<T>()
        where T : UiScreen => game.Await<T>();

    protected void Restart() => game.Restart();

    /// <summary>Waits until the button exists and a player could press it.</summary>
    protected void Press(Func<Button?> find)
    {
        // The search runs again on every check, so callers may pass a lookup that gives null until
        // its screen or card has been made.
        Engine.RunUntil(() => find() is { } button && PointerRouter.CanClick(button));
        Engine.Click(find()!.Rect.ScreenCentre);
    }

    protected void Enter(int hammers)
    {
        // Replaces the player's hammers rather than adding to them, and does so before the shelter
        // opens.
        Player.Hammers = hammers;
        var menu = WaitFor<MenuScreen>();
        Press(() => menu.openShelterButton);
        WaitFor<ShelterScreen>();
        Engine.Run(1);
    }

    /// <summary>Wins a level and takes the win screen's way into the shelter, which the hammers then open.</summary>
    protected void EnterFromTheWinScreen(int hammers)
    {
        Player.Hammers = hammers;
        game.StartLevel();
        Services.Level.LastBestMarkPercent = 1;
        Services.Level.StopAndFinishLevel(isWin: true, lastSegmentIndex: 0);
        var result = WaitFor<ResultScreen>();
        var (money, hammerStep) = (
            result.Owner.Require<MoneyResultController>(),
            result.Owner.Require<HammerResultController>()
        );
        // The win screen passes through Money before Hammer, and each button is pressed only in
        // its own state. Skipping the money video is what leads on to the hammer step.
        Engine.RunUntil(() => result.CurrentState == ResultScreen.State.Money);
        game.Press(money.rewardedVideoButton.skipButton!);
        Engine.RunUntil(() => result.CurrentState == ResultScreen.State.Hammer);
        game.Press(hammerStep.shelterButton);
        WaitFor<ShelterScreen>();
        Engine.Run(1);
    }

    protected void Leave()
    {
        Press(() => Screen.buttonExit);
        WaitFor<MenuScreen>();
    }

    protected void Pick(int variant)
    {
        // A card that is not there yet gives null instead of an exception, so Press goes on
        // waiting for it.
        Press(() => Cards.ElementAtOrDefault(variant)?.button);
        Engine.Run(0.3f);
    }

    protected void Build(int variant)
    {
        // Cards alone are not enough: the active room must also show its unlocked state before a
        // variant is picked.
        Engine.RunUntil(() => Cards.Count > 0 && House.ActiveRoom!.unlockedStateRoot.IsActive);
        Pick(variant);
        if (variant == Premium)
            WatchVideo(Choice.buildButtonRw);
        else
            Press(() => Choice.buildButtonDefault);
    }

    protected void WatchVideo(SingleRewardedVideoButton video)
    {
        // Press returns only after the click, so the video is requested before the game is told to
        // watch it.
        Press(() => video.rewardButton);
        game.WatchVideo();
        Engine.Run(0.2f);
    }
}
