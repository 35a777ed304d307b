/*
 * Checks the handover from the title picture to the menu: clicks during the fade, a repeated press
 * on a consent button, and the moment the game reports itself ready. Each test builds its own
 * engine or game and uses the fade, as seen by IsFading, or the loader's disappearance as its time
 * mark.
 */
using Velmara.Content;
using Velmara.Plugin;

namespace Velmara.Game.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void The_menu_takes_a_click_on_play_while_the_title_picture_fades_out()
    {
        using var game = new RunningGame();
        game.Engine.Restart();
        game.Engine.RunUntil(IsFading);

        // The wait also ends when the loader is gone, so the check after it proves that the button
        // became clickable while the picture was still there.
        game.Engine.RunUntil(() =>
            Scene.Find<LoaderScreen>() == null
            || GameUi.Screens.GetActiveScreen<MenuScreen>() is { } menu && PointerRouter.CanClick(menu.startLevelButton)
        );
        Assert.NotNull(Scene.Find<LoaderScreen>());
        game.Engine.Click(GameUi.Screens.GetActiveScreen<MenuScreen>()!.startLevelButton.Rect.ScreenCentre);

        Assert.NotNull(game.Await<GameScreen>());
    }

    [Fact]
    public void A_consent_button_pressed_twice_does_not_press_what_the_title_picture_uncovers()
    {
        using var engine = new TestEngine(loadHooks: [DesktopPlugin.Install, .. GameContent.LoadHooks]);
        engine.PressInDialog("ACCEPT");
        engine.RunUntil(() => Scene.Find<DialogView>()?.message.Text?.StartsWith("Tap ACCEPT") == true);
        engine.Run(0.5f);
        var view = Scene.Find<DialogView>()!;
        var button = view
            .buttons.Append(view.boldButton)
            .First(candidate => candidate.Owner.IsActive && candidate.Owner.GetInChildren<Label>()!.Text == "Deny");
        // Low on the button, over the menu's play button.
        var point = button.Rect.ScreenCentre - new Vector2(0, button.Rect.Height * 0.3f);

        engine.Click(point);
        engine.RunUntil(IsFading);
        engine.Click(point);
        engine.Run(1);

        Assert.Equal(GameStateType.Menu, GameManager.Instance.CurrentGameStateType);
        var menu = GameUi.Screens.GetActiveScreen<MenuScreen>()!;
        // This shows that the second click did land over the play button; without it, staying in
        // the menu would prove nothing.
        Assert.Same(menu.startLevelButton.Owner, PointerRouter.ReceiverAt(point));
    }

    [Fact]
    public void It_is_ready_to_play_once_a_frame_has_drawn_the_menu()
    {
        using var game = new RunningGame();
        game.Engine.Restart();
        int? ended = null;
        List<int> ready = [];
        GameManager.OnInitialized += _ => ended = Clock.FrameCount;
        void Hear(LogEntry entry)
        {
            if (entry.Message == GameManager.ReadyLine)
                ready.Add(Clock.FrameCount);
        }
        // The event is static, so the handler is taken off in the finally block and cannot outlive
        // a failed test.
        Log.Written += Hear;
        try
        {
            game.Engine.RunUntil(() => Scene.Find<LoaderScreen>() == null);
        }
        finally
        {
            Log.Written -= Hear;
        }

        // Comparing whole lists demands exactly one ready line, in the frame right after
        // OnInitialized.
        Assert.Equal([ended!.Value + 1], ready);
    }

    /// <summary>
    /// With no loader in the scene the pattern does not match, so a finished fade counts as not
    /// fading.
    /// </summary>
    static bool IsFading() => Scene.Find<LoaderScreen>() is { loaderImage.Alpha: < 1 };
}
