using System.CommandLine;

namespace Velmara.Playtest;

/// <summary>
/// Plays level after level, and every screen between. A lost segment fails it: each must be won as designed, and at the
/// pace it was asked to keep.
/// </summary>
sealed class CampaignScenario
{
    readonly Sitting sitting;
    readonly Player player;
    readonly string? pictures;
    readonly int filmStep;
    readonly List<int> liveObjects = [];
    readonly Errands errands = new();
    readonly WatchedHand hand;
    readonly Pace pace;
    LevelSegment? segment;
    string segmentName = "";
    int shots;
    int segmentsWon;
    int segmentsLost;
    bool isJudged;
    int countedAtLevel = -1;

    // In game seconds: since the segment began or the last shot went, and the longest such wait for a shot.
    float lastShotAt;
    float longestWait;
    string longestWaitIn = "";

    CampaignScenario(Sitting sitting, int seed, Pace pace, string? pictures, int filmStep)
    {
        (this.sitting, this.pace, this.pictures, this.filmStep) = (sitting, pace, pictures, filmStep);
        sitting.Hand = hand = new WatchedHand(sitting.Hand, sitting);
        player = new Player(sitting, seed, pace);
        player.Sniper.Raising += () => Picture($"{shots + 1}-before");
        player.Sniper.Firing += () =>
        {
            Picture($"{++shots}-scope");
            TimeTheWait();
        };
        sitting.Stepped += Watch;
    }

    public static Command Command()
    {
        var levels = new Option<int>("--levels") { DefaultValueFactory = _ => Campaign.Levels.Count };
        var from = SittingOptions.FromOption();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var limitedAmmo = new Option<bool>("--limited-ammo");
        var remote = SittingOptions.RemoteOption();
        var pace = Pace.Option();
        var look = Pace.LookOption();
        var pictures = new Option<string>("--pictures")
        {
            Description = "Open a window, and save each segment and shot in this folder",
        };
        var film = new Option<int>("--film") { Description = "With --pictures, also save every so-manyth frame" };
        var command = new Command("campaign", "Play the levels in order")
        {
            levels,
            from,
            seed,
            limitedAmmo,
            remote,
            pace,
            look,
            pictures,
            film,
        };
        command.SetAction(given =>
        {
            var options = new SittingOptions
            {
                Seed = given.GetValue(seed),
                HasWindow = given.GetValue(pictures) != null,
            }
                .FromLevel(given.GetValue(from))
                .WithRemote(given.GetValue(remote))
                .WithAmmo(given.GetValue(limitedAmmo));
            using var sitting = new Sitting(options);
            return new CampaignScenario(
                sitting,
                given.GetValue(seed),
                Pace.Named(given.GetValue(pace)!, given.GetValue(look)),
                given.GetValue(pictures),
                given.GetValue(film)
            ).Play(given.GetValue(levels), options.IsAmmoLimited);
        });
        return command;
    }

    int Play(int levels, bool isAmmoLimited)
    {
        var first = Sight.LevelsWon;
        var stalls = 0;
        try
        {
            player.PlayUntil(() =>
                segmentsLost > 0
                || IsServedValueRefused()
                || (Sight.LevelsWon >= first + levels && Sight.Screen is MenuScreen)
            );
        }
        catch (StallException stall)
        {
            Console.Error.WriteLine(stall.Message);
            Picture("stall");
            stalls++;
        }

        var refused = sitting.Refused;
        if (refused.Count > 0)
            Console.Error.WriteLine($"The game refused {string.Join(", ", refused)}: it would play its own values.");

        var unlimitedAmmo = Data.Levels.IsUnlimitedAmmo;
        var isPaceKept = pace.IsKeptBy(hand);
        var isWaitShort = longestWait <= Sniper.PatienceSeconds;
        return Report.Finish(
            sitting.Errors + stalls + segmentsLost + refused.Count == 0
                && unlimitedAmmo != isAmmoLimited
                && errands.WasEachOneTaken
                && isPaceKept
                && isWaitShort,
            new
            {
                levelsWon = Sight.LevelsWon - first,
                segmentsWon,
                segmentsLost,
                unlimitedAmmo,
                errors = sitting.Errors,
                refused,
                stalls,
                screensSeen = player.ScreensSeen,
                errands,
                aim = new
                {
                    isPaceKept,
                    shortestLookSeconds = hand.ShortestLookSeconds,
                    fastestDragPixelsPerSecond = hand.FastestDrag,
                    shortestStillSeconds = hand.ShortestStillSeconds,
                },
                longestWait = new
                {
                    isWaitShort,
                    seconds = longestWait,
                    segment = longestWaitIn,
                },
                liveObjects,
            }
        );
    }

    /// <summary>
    /// Once start-up is over every value served has been taken or refused, but for bullets, which a segment refuses as it
    /// begins; with one refused the rest of the run would not play what was asked for.
    /// </summary>
    bool IsServedValueRefused() => Sight.State != GameStateType.None && sitting.Refused.Count > 0;

    void Watch()
    {
        errands.Watch();
        if (filmStep > 0 && Clock.FrameCount % filmStep == 0)
            Picture($"film-{Clock.FrameCount:000000}");

        if (Sight.State == GameStateType.ShootDefault && Sight.Segment != segment)
            BeginSegment();
        else if (Sight.State is GameStateType.SegmentSwitch or GameStateType.Result && segment != null && !isJudged)
            JudgeSegment(isWon: Sight.State == GameStateType.SegmentSwitch);
        else if (
            // The menu itself, so that each count is of the same screen and not of a shelter or a popup over it.
            Sight.State == GameStateType.Menu
            && Sight.Screen is MenuScreen
            && Sight.Popup == null
            && Sight.LevelsWon % SittingOptions.LevelsPerGroup == 0
            && countedAtLevel != Sight.LevelsWon
        )
        {
            countedAtLevel = Sight.LevelsWon;
            // A click or shot that is still sounding is gone a moment later, and would make the counts differ by chance.
            liveObjects.Add(
                Scene
                    .Objects()
                    .Count(item => item.Get<Modules.Sound.AudioSourceWrapper>() is not { source.IsLooping: false })
            );
        }
    }

    void BeginSegment()
    {
        (segment, shots, isJudged, lastShotAt) = (Sight.Segment!, 0, false, Clock.Time);
        segmentName =
            $"{Sight.LevelsWon + 1:000}-{Services.Level.ActiveLevel!.CurrentSegmentIndex + 1}-{segment.Owner.Name}";
    }

    /// <summary>However long a player looks, a segment must not leave him for long with nothing to shoot.</summary>
    void TimeTheWait()
    {
        var wait = Clock.Time - lastShotAt;
        lastShotAt = Clock.Time;
        if (wait > longestWait)
            (longestWait, longestWaitIn) = (wait, segmentName);
    }

    void JudgeSegment(bool isWon)
    {
        isJudged = true;
        segmentsWon += isWon ? 1 : 0;
        segmentsLost += isWon ? 0 : 1;
        Console.WriteLine(
            $"{segmentName}: {(isWon ? "won" : segment!.IsCivilianKilled ? "LOST a civilian" : "LOST for want of bullets")} after {shots} shots"
        );
    }

    void Picture(string moment)
    {
        if (pictures != null)
            sitting.SavePicture(Path.Combine(pictures, $"{segmentName}-{moment}.png"));
    }
}
