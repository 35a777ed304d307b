/*
 * Starts the game with a failing advertising mediation, or with a server that answers with errors
 * or not at all, and checks that a level can still be started. The mediation is a fake registered
 * with the native bridge, while the servers are reached over loopback through settings written for
 * a restart. StartLevel has to succeed in each case before anything else is checked.
 */
using Modules.Advertising;
using Modules.General.Abstraction;
using static Modules.General.Abstraction.AdActionResultType;
using static Modules.General.Abstraction.AdModule;

namespace Velmara.Game.Tests;

/// <summary>The services that the game can do without hold up neither its start nor its play.</summary>
public sealed class OutageTests
{
    const string VideoPlacement = "result_video_money";
    const string Privacy =
        """{ "privacy": { "endpoint": "{0}/api", "appId": "com.vexmoor.velmara", "secret": "hush", "termsOfUse": "{0}/terms" } }""";

    [Fact]
    public void A_mediation_whose_start_reports_an_error_leaves_the_game_to_play_without_its_videos()
    {
        var mediation = new NativeMediation { StartAnswer = (int)Error };
        using var game = new RunningGame(overPlugin: () => NativeBridge.Register(NativeMediation.ClassName, mediation));
        game.StartLevel();

        var ads = AdvertisingManager.Instance!;
        var answers = new List<AdActionResultType>();
        // No frame is run between the request and the check, so the refusal must come within the
        // call, and just once.
        ads.TryShowAdByModule(RewardedVideo, VideoPlacement, answers.Add);
        Assert.Equal([NotAvailable], answers);
        Assert.False(ads.IsAdModuleByPlacementAvailable(RewardedVideo, VideoPlacement));
        // Said once for each of the fixture's two starts.
        Assert.Equal(
            [
                "Service MoPubAdvertisingServiceImplementor initialized with status Failed",
                "Error has occured in Modules.Advertising.AdvertisingManager with error=Warning",
            ],
            game.Engine.TakeErrors().Distinct()
        );
    }

    // {0} is the address of a server that answers every request with an error, or takes it and never answers.
    [Theory]
    [InlineData("""{ "crossPromo": { "endpoint": "{0}/api", "appId": "app", "secret": "hush" } }""", false)]
    [InlineData("""{ "crossPromo": { "endpoint": "{0}/api", "appId": "app", "secret": "hush" } }""", true)]
    [InlineData("""{ "crossPromo": { "endpoint": "" } }""", false)]
    [InlineData("""{ "abTest": { "endpoint": "{0}/v2" } }""", false)]
    [InlineData("""{ "abTest": { "endpoint": "{0}/v2" } }""", true)]
    [InlineData(Privacy, false)]
    [InlineData(Privacy, true)]
    public void A_server_that_fails_or_keeps_silent_holds_up_neither_the_start_nor_a_level(
        string settings,
        bool isSilent
    )
    {
        using var server = new LoopbackServer { Fallback = _ => isSilent ? LoopbackReply.Silence : new(500) };
        using var game = new RunningGame();

        // A plain replacement is used because string.Format would take the braces of the JSON for
        // placeholders.
        game.RestartWith(settings.Replace("{0}", server.Address));
        game.StartLevel();

        // Settings that name the server must have led to at least one request, or the outage was
        // not met at all; settings without its address must lead to none.
        Assert.Equal(settings.Contains("{0}"), server.Requests.Count > 0);
    }
}
