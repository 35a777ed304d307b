/*
 * Checks the HUD of a running level: its pip rows, the width of the bullet row, the idle aim hint,
 * the accuracy mark and the floating messages. The constructor starts a level for each test and
 * keeps its GameScreen in hud; tests then drive the HUD directly and let the engine run before
 * reading what is on screen. Dispose ends the game.
 */
namespace Velmara.Game.Tests;

public sealed class GameScreenTests : IDisposable
{
    readonly RunningGame game = new(player => player.WasAimTutorialShown = true);
    readonly GameScreen hud;

    public GameScreenTests() => hud = game.StartLevel();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bullets_go_from_the_front_while_keys_and_stages_fill_from_it()
    {
        hud.Initialize(useAmmoAmount: 5, currentLevel: 1, stageCount: 4, keyCount: 3);
        hud.SetCurrentBullets(3);
        hud.SetCurrentStage(1);
        Services.PlayerData.IncreaseKeys();
        game.Engine.Run(1);

        // With 3 of 5 bullets left, the two spent pips at the front are dark: "..ooo". One stage
        // of 4 and one key of 3 light the first pip instead.
        Assert.Equal(["..ooo", "o...", "o.."], new[] { hud.bulletsRoot, hud.stagesRoot, hud.keysRoot }.Select(Pips));

        static string Pips(SceneObject row) =>
            string.Concat(row.GetAllInChildren<HudPip>().Select(pip => pip.filled.IsActive ? 'o' : '.'));
    }

    /// <summary>The row has a pip for each bullet, so the most that a server may give a segment must fit on the screen.</summary>
    [Fact]
    public void The_bullet_row_holds_the_most_bullets_a_segment_may_have_within_the_screen()
    {
        // The limit is read from the range declared on the bullets field, so raising that range
        // makes this test try the longer row.
        var most = Convert.ToInt32(RemoteRange.Of<LevelBulletsInfo>(nameof(LevelBulletsInfo.bullets)).Maximum);
        hud.Initialize(useAmmoAmount: most, currentLevel: 1, stageCount: 1, keyCount: 3);
        game.Engine.Run(1);

        // The corners go through the root canvas to screen units, because only there can they be
        // compared with Display.Width.
        var corners = UiRect
            .Of(hud.bulletsHolder)
            .WorldCorners()
            .Select(corner => Canvas.RootOf(hud.bulletsHolder)!.ToScreen(corner))
            .ToList();
        var (left, right) = (corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        Assert.Equal(most, hud.bulletsRoot.GetAllInChildren<GameBulletItem>().Count());
        // As far from the right edge as from the left.
        Assert.True(right <= Display.Width - left, $"{most} bullets span {left:0} to {right:0} of {Display.Width}");
    }

    [Fact]
    public void The_aim_hint_comes_after_four_idle_seconds_and_does_not_block_the_press_that_hides_it()
    {
        var hint = hud.Owner.GetInChildren<GameTutorialItem>()!.root.Owner;
        // 3.8 seconds and then 0.4 more put the two checks on either side of the four-second mark.
        game.Engine.Run(3.8f);
        Assert.False(hint.IsActive);
        game.Engine.Run(0.4f);
        Assert.True(hint.IsActive);

        Pointer.Press(UiRect.Of(hint).ScreenCentre);
        game.Engine.Step(2);
        Assert.False(hint.IsActive);
    }

    /// <summary>
    /// 0.999 must give 99% and GOOD: rounding it up would show 100% for a shot that was not
    /// perfect.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99% GOOD")]
    [InlineData(1, "100% PERFECT")]
    [InlineData(1.5f, "150% AWESOME")]
    public void The_accuracy_mark_shows_its_grade_and_vanishes(float accuracy, string words)
    {
        var mark = hud.AccuracyView.ShowAccuracy(accuracy);
        game.Engine.Run(1);
        // Both sides are sorted, so the order of the labels in the tree does not matter.
        Assert.Equal(
            words.Split().Order(),
            hud.AccuracyView.Owner.GetAllInChildren<Label>().Select(label => label.Text).Order()
        );

        game.Engine.RunUntil(() => !mark.IsActive);
        Assert.Empty(hud.AccuracyView.Owner.GetAllInChildren<Graphic>());
    }

    [Fact]
    public void Praise_returns_to_its_pool_and_banners_are_destroyed()
    {
        // Both are made before either has expired, so the pool cannot hand out the same object
        // twice.
        FloatingMessage[] first = [Praise(), Praise()];
        // The first value of the enum is left out, and each of the others must produce one banner.
        var banners = Enum.GetValues<FloatingMessagesData.CustomMessageType>()[1..];
        Array.ForEach(banners, type =>
            FloatingMessageFactory.CreateCustomMessage(type, FloatingMessageFactory.BannerAnchor)
        );
        Assert.Equal(banners.Length, Banners());
        Assert.NotSame(first[0], first[1]);

        game.Engine.Run(1.2f);
        Assert.Equal(0, Banners());
        // A message back in the pool is hidden but has full alpha again, so its next use does not
        // start faded.
        Assert.All(first, message => Assert.Equal((false, 1f), (message.Owner.IsActiveInHierarchy, message.Alpha)));

        static FloatingMessage Praise() =>
            FloatingMessageFactory.CreateMessageWithCustomAnchor("NICE!", Paths.Gui.FloatingMessage, new(0.5f));
        static int Banners() => GameRoots.GuiRoot.Children.Count(child => child.Name.Contains("banner"));
    }
}
