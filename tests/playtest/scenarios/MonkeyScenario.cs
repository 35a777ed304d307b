/*
 * Lets a random clicker and a scripted player use one running game by turns until a number of game
 * minutes is up, then demands one more won level and reports the outcome. `Command` reads the
 * options and owns the sitting, `Play` runs the loop, and `Turn` hands it tests that say when a
 * turn is over. One seed feeds the sitting, the dice and the player.
 */
using System.CommandLine;

namespace Velmara.Playtest;

/// <summary>A monkey and a sensible player take turns, so that the mischief reaches late screens. Then a level must be won.</summary>
static class MonkeyScenario
{
    /// <summary>
    /// Multiplied by a draw of the dice: a draw of 0.4 gives a turn of 10 seconds.
    /// </summary>
    const float LongestTurnSeconds = 25;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 5 };
        var from = new Option<int>("--from")
        {
            Description = "Start from a saved game at this level",
            DefaultValueFactory = _ => 1,
        };
        var limitedAmmo = new Option<bool>("--limited-ammo");
        var command = new Command("monkey", "Click and drag at random, then win a level")
        {
            seed,
            minutes,
            from,
            limitedAmmo,
        };
        command.SetAction(given =>
        {
            using var sitting = new Sitting(
                new SittingOptions { Seed = given.GetValue(seed) }
                    .FromLevel(given.GetValue(from))
                    .WithAmmo(given.GetValue(limitedAmmo))
            );
            return Play(sitting, given.GetValue(seed), given.GetValue(minutes));
        });
        return command;
    }

    static int Play(Sitting sitting, int seed, int minutes)
    {
        var dice = new Dice(seed);
        var monkey = new Monkey(sitting, dice);
        var player = new Player(sitting, seed) { StartsAgainWhenStuck = true };
        var first = Sight.LevelsWon;
        var stalls = 0;
        try
        {
            // Asked once per pair of turns, so a run of 5 minutes passes 300 seconds by whatever
            // is left of the last pair.
            while (Clock.RealTime < minutes * 60)
            {
                // The end is drawn once, in the initializer, and tested before each act.
                for (var isOver = Turn(dice); !isOver(); )
                    monkey.Act();
                player.PlayUntil(Turn(dice));
            }
            // Counted anew after the turns, so levels won amid the mischief do not satisfy the
            // last demand.
            var won = Sight.LevelsWon;
            player.PlayUntil(() => Sight.LevelsWon > won && Sight.Screen is MenuScreen);
        }
        catch (StallException stall)
        {
            // A stall ends the run wherever it came from, but the report is still made and fails
            // through the count.
            Console.Error.WriteLine(stall.Message);
            stalls++;
        }

        return Report.Finish(
            sitting.Errors + stalls == 0,
            new
            {
                errors = sitting.Errors,
                stalls,
                levelsWon = Sight.LevelsWon - first,
                screensSeen = player.ScreensSeen,
            }
        );
    }

    /// <summary>Starts a turn, and gives the test for its end.</summary>
    static Func<bool> Turn(Dice dice)
    {
        var end = Clock.RealTime + dice.Value * LongestTurnSeconds;
        return () => Clock.RealTime >= end;
    }
}
