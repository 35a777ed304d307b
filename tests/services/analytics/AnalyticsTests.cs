/*
 * Tests the analytics events that a game run sends, as lines of text kept by an EventRecorder.
 * Start launches the game without consent and returns the recorder of that launch; a test then
 * moves the clock, pauses the app or sends events, and compares the lines. The launches of a test
 * share one TestEngine, whose Restart separates the runs of the retention test.
 */
using Modules.Analytics;

namespace Velmara.ServiceTests;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Retention_counts_calendar_days_but_not_the_first_four_hours_and_each_day_once()
    {
        // From 23:00 the starts fall at 23:00, 01:30, 03:30 and 04:30, then at 04:30 on the next
        // two days. At 01:30 the date has changed but only 2.5 hours have passed; 03:30 is 4.5
        // hours after the first start and gives retention_1, which 04:30 does not repeat.
        engine.Time.Advance(Clock.Now.Date.AddHours(23) - Clock.Now);
        (double HoursLater, string Event)[] starts =
        [
            (0, ""),
            (2.5, ""),
            (2, "retention_1"),
            (1, ""),
            (24, "retention_2"),
            (24, ""),
        ];

        foreach (var (hoursLater, expected) in starts)
        {
            engine.Restart(() => engine.Time.Advance(TimeSpan.FromHours(hoursLater)));
            Assert.Equal(expected, string.Concat(Start().Named("retention")));
        }
    }

    [Fact]
    public void Each_stay_in_the_foreground_is_a_session_with_its_own_id()
    {
        var events = Start();
        // Whole seconds are reported with the fraction cut off, 2.5 as 2 and 1.5 as 1, and the
        // minute spent paused is not counted.
        foreach (var seconds in new[] { 2.5f, 1.5f })
        {
            engine.Run(seconds);
            App.SetPaused(true);
            engine.Time.Advance(TimeSpan.FromMinutes(1));
            App.SetPaused(false);
        }

        var ids = events.Named("session_start").ConvertAll(line => line.Split(' ')[1]);
        Assert.NotEqual(ids[0], ids[1]);
        Assert.Equal(
            [$"session_finish time=2 {ids[0]}", $"session_finish time=1 {ids[1]}"],
            events.Named("session_finish")
        );
    }

    [Fact]
    public void Level_and_unlock_events_carry_the_keys_the_dashboards_expect()
    {
        var events = Start();
        var session = events.Named("session_start")[0].Split(' ')[1];
        // Drops what the launch itself sent, once the session id has been read from it.
        events.Lines.Clear();

        CommonEvents.SendLevelStart(3, "");
        CommonEvents.SendLevelFinish(
            3,
            41,
            CommonEvents.LevelResult.Fail,
            "Docks",
            new Dictionary<string, string> { ["gun"] = "Bolt" }
        );
        CommonEvents.SendSubLevelFinish(3, 2, 9, CommonEvents.LevelResult.Complete);
        CustomEvents.SendUnlockContent(3, CommonEvents.UnlockType.Ads, "Scope", "Owl", 250);

        string[] expected =
        [
            $"level_start level_number=3 {session}",
            $"level_finish level_number=3 time=41 status=Fail {session} level_id=Docks gun=Bolt",
            $"sublevel_finish sublevel_number=2 time=9 status=Complete level_number=3 {session}",
            "unlock_content level_number=3 unlock_type=Ads category=Scope name=Owl money_amount=250",
        ];
        Assert.Equal(expected, events.Lines);
    }

    [Fact]
    public void A_service_that_fails_to_start_hears_nothing_and_does_not_stop_the_game()
    {
        var broken = new EventRecorder(InitializationStatus.Failed);
        var launch = new Launch(engine) { AnalyticsServices = [broken] }
            .BeginWithoutConsent()
            .Finish();
        // Clears the errors of the launch, so that the single one left at the end comes from
        // SendEvent.
        engine.TakeErrors();

        AnalyticsManager.Instance.SendEvent<EventRecorder>("ping");

        Assert.Equal([InitializationStatus.Warning], launch.Failures);
        Assert.Empty(broken.Lines);
        Assert.EndsWith("Service is not available", Assert.Single(engine.TakeErrors()));
    }

    EventRecorder Start() => new Launch(engine).BeginWithoutConsent().Finish().Events;
}
