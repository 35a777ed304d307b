using Modules.Advertising;
using Locator = Modules.General.Services;

namespace Velmara.Game.Tests;

public sealed class AvailabilityEventTests : IDisposable
{
    // Each availability event stores its time with a flush, so this is also the shortest time between two saves.
    const float LeastSecondsBetweenEvents = 5;
    const float WatchSeconds = 60;

    readonly RunningGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The idle timer asks whether an interstitial may show in every frame.</summary>
    [Fact]
    public void The_shortest_interval_a_server_may_send_keeps_the_idle_timers_events_and_saves_seconds_apart()
    {
        var least = Convert.ToSingle(
            RemoteRange
                .Of<DefaultAdvertisingTestData>(nameof(DefaultAdvertisingTestData.advertisingAvailabilityEventInfo))
                .Minimum
        );
        var intervals = Locator
            .AbTestService!.GetTestData<CustomAdvertisingTestData>()
            .advertisingAvailabilityEventInfo;
        foreach (var module in intervals.Keys)
            intervals[module] = least;
        game.Await<MenuScreen>();

        var before = Events();
        game.Engine.Run(WatchSeconds);

        Assert.InRange(Events() - before, 1, WatchSeconds / LeastSecondsBetweenEvents + 1);
    }

    int Events() =>
        game.Engine.Entries.Count(entry =>
            entry.Message.Contains("interstitial_availability_check") && entry.Message.Contains("placement=Inactivity")
        );
}
