/*
 * Runs the tests on a root built from the content templates, with clicks that go through pointer
 * routing instead of calling the button directly. Show opens a screen and lets it settle, and
 * Click then operates its controls; both advance the engine, so time passes inside them.
 */
using Velmara.Content;

namespace Modules.UiKit.Tests;

/// <summary>The stock screens with their real templates, operated through the pointer.</summary>
public abstract class StockFixture() : UiFixture(BuildRoot)
{
    protected T Show<T>(string id, Action<T> initialize)
        where T : UiScreen
    {
        // The initialize callback receives the base screen type, hence the cast. A wrong id for T
        // fails here or returns null below.
        Screens.HideCurrentAndShow(id, initializeCallback: screen => initialize((T)screen));
        Engine.Run(0.5f);
        return Screens.GetActiveScreen<T>()!;
    }

    /// <summary>Waits until a player could click the control, and does.</summary>
    protected void Click(Control control)
    {
        // Controls may be covered or still animating, so frames run until the router would accept
        // the click, within a limit of 10 seconds.
        Engine.RunUntil(() => PointerRouter.CanClick(control), seconds: 10);
        Engine.Click(control.Rect.ScreenCentre);
    }

    /// <summary>
    /// Static because it is passed to the base constructor, where no instance members can be used
    /// yet.
    /// </summary>
    static UiManager BuildRoot() =>
        UiRoot
            .Build(
                [
                    StockChestScreens.Room(),
                    StockChestScreens.Single(),
                    StockResultUnlock.Build(),
                    StockScreenBases.Menu<MainScreenBase>(),
                    StockScreenBases.Ingame<IngameScreenBase>(),
                    StockScreenBases.Win<ResultWinScreenBase>(),
                    StockScreenBases.Lose<ResultLoseScreenBase>(),
                ],
                [
                    StockGallery.Build(),
                    StockResultUnlock.UnlockPopup(),
                    Velmara.Content.Popups.NoInternet<NoInternetPopupBase>(),
                ]
            )
            .Manager;
}
