/*
 * Plays one level in a real window with the pointer moved by an outside program, then checks that
 * the window shows a real picture. `Run` swaps the sitting's hand for an `XMouse` before the
 * player starts, so what the player does by hand goes out through `xdotool` and comes back as
 * window events. The result needs a run without errors and a capture of many colours.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmara.Playtest;

/// <summary>Wins a level in a real window by real mouse events, which xdotool sends through the X server.</summary>
static class MouseScenario
{
    public static Command Command()
    {
        var from = SittingOptions.FromOption();
        var pace = Pace.Option();
        var look = Pace.LookOption();
        var command = new Command("mouse", "Win a level with the X server's own mouse") { from, pace, look };
        command.SetAction(given => Run(given.GetValue(from), Pace.Named(given.GetValue(pace)!, given.GetValue(look))));
        return command;
    }

    static int Run(int level, Pace pace)
    {
        using var sitting = new Sitting(new SittingOptions { HasWindow = true }.FromLevel(level));
        // The hand needs the window, which exists once the sitting does.
        sitting.Hand = new XMouse(sitting.Window!);
        var first = Sight.LevelsWon;
        new Player(sitting, seed: 1, pace).PlayUntil(() => Sight.LevelsWon > first);

        sitting.Wait(1);
        // Four bytes are read as one number, so pixels that differ in any channel count as two
        // colours. A window of one flat colour gives 1 and fails.
        var colors = sitting
            .Window!.Capture()
            .Pixels.Chunk(4)
            .Select(pixel => BitConverter.ToInt32(pixel))
            .Distinct()
            .Count();
        const int ColorsOfAnyRealPicture = 500;
        return Report.Finish(
            sitting.Errors == 0 && colors > ColorsOfAnyRealPicture,
            new
            {
                levelsWon = Sight.LevelsWon - first,
                errors = sitting.Errors,
                colors,
            }
        );
    }

    sealed class XMouse(Desktop.GameWindow window) : IHand
    {
        const float WindowPixelsPerUnit = 0.5f;

        // The events are on their way when xdotool ends; this gives them time to arrive.
        static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(30);

        public void Press(Vector2 point) => Send(point, "mousedown 1");

        public void Move(Vector2 point) => Send(point, "");

        public void Release(Vector2 point) => Send(point, "mouseup 1");

        void Send(Vector2 point, string action)
        {
            window.Draw();
            // The window counts its rows from the top and the game from the bottom: a point 100
            // units below the top edge lands on row 50.
            var (x, y) = (
                Maths.RoundToInt(point.X * WindowPixelsPerUnit),
                Maths.RoundToInt((Display.Height - point.Y) * WindowPixelsPerUnit)
            );
            // The title is anchored at both ends, so a longer title does not match. The `--` keeps
            // a negative coordinate from being read as an option, and the button acts in the same
            // call, after the move.
            using var tool = Process.Start(
                "xdotool",
                $"search --name ^{Desktop.GameWindow.Title}$ mousemove --window %1 -- {x} {y} {action}"
            );
            tool.WaitForExit();
            Thread.Sleep(Delivery);
            window.PollEvents();
        }
    }
}
