/*
 * Runs the whole start of the game with the desktop plug-in, accepts two dialogs and records for
 * each frame whether a dialog is up and whether StartUpFrames paces it. Afterwards it checks that
 * the two waiting actions run one per frame.
 */
using Velmara.Content;
using Velmara.Plugin;

namespace Velmara.Desktop.Tests;

public sealed class StartUpFramesTests
{
    [Fact]
    public void The_start_is_paced_only_while_a_dialog_waits_for_the_player_and_then_once_it_is_over()
    {
        using var engine = new TestEngine(loadHooks: [DesktopPlugin.Install, .. GameContent.LoadHooks]);
        List<string> done = [];
        var frames = new StartUpFrames([() => done.Add("first"), () => done.Add("second")]);
        List<(bool IsDialog, bool IsPaced)> seen = [];
        // AfterFrame must follow each engine step, as it is what moves StartUpFrames on; both
        // states are noted after it.
        void Step()
        {
            engine.Step();
            frames.AfterFrame();
            seen.Add((Scene.Find<DialogView>() != null, frames.IsPaced));
        }
        void PressInDialog(string label)
        {
            while (Scene.Find<DialogView>() == null)
                Step();
            // Until it has popped in.
            for (var frame = 0; frame < 30; frame++)
                Step();
            var choice = Scene.Find<DialogView>()!.Owner.GetAllInChildren<Label>().Find(found => found.Text == label)!;
            Pointer.Press(choice.Rect.ScreenCentre);
            Pointer.Release(choice.Rect.ScreenCentre);
        }

        PressInDialog("ACCEPT");
        PressInDialog("ACCEPT");
        var initialized = false;
        GameManager.OnInitialized += _ => initialized = true;
        // The flag is set inside a step and ends the loop, so the last entry in the record is the
        // very frame that ended start-up.
        for (var frame = 0; frame < 600 && !initialized; frame++)
            Step();
        Assert.True(initialized);
        // The frame that ended start-up is paced.
        Assert.All(seen.SkipLast(1), frame => Assert.Equal(frame.IsDialog, frame.IsPaced));
        Assert.Contains(seen, frame => !frame.IsPaced);
        Assert.Equal((false, true), seen[^1]);

        // The frame that ended start-up drew the menu; what waited for it comes one a frame after.
        Assert.Empty(done);
        Step();
        Assert.Equal(["first"], done);
        Step();
        // One step more than there are actions shows that none runs twice.
        Step();
        Assert.Equal(["first", "second"], done);
    }
}
