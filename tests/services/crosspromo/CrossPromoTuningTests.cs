/*
 * Feeds a remote configuration in JSON to the cross-promotion tuning data through the A/B test
 * manifest, then compares the members it names with the JSON and some that it leaves out with
 * their defaults.
 */
using AbTest;
using AbTest.ApiClient.V2;
using CrossPromo;
using CrossPromo.AdSources;
using Newtonsoft.Json.Linq;

namespace Velmara.ServiceTests;

public sealed class CrossPromoTuningTests
{
    /// <summary>
    /// Placements are flags and may come as names parted by commas or as a bare number. The number
    /// is taken as the bits themselves, so 6 has to equal MainMenu and StartLevel combined.
    /// </summary>
    [Theory]
    [InlineData("\"MainMenu, FinishLevel\"", Placement.MainMenu | Placement.FinishLevel)]
    [InlineData("6", Placement.MainMenu | Placement.StartLevel)]
    [InlineData("\"InGame\"", Placement.InGame)]
    public void The_remote_configuration_reaches_colours_vectors_and_placements_and_leaves_the_rest(
        string placement,
        Placement expected
    )
    {
        using var engine = new TestEngine();
        var tuning = new CrossPromoAbTestData();
        var manifest = new AbTestManifest
        {
            RemoteConfigData = RemoteValues.Of(
                JObject.Parse(
                    $$"""
                    { "xPromoInterstitialSkipButtonShowDelay": 1.5,
                      "xPromoInterstitialAppNameColor": { "r": 1, "g": 0, "b": 0, "a": 1 },
                      "xPromoInGameSize": { "x": 300, "y": 200 },
                      "xPromoInGamePlacement": {{placement}} }
                    """
                )
            ),
        };

        // The manifest finds the object to fill by its type, and writes into the instance given
        // here, which is why the test can go on reading tuning.
        manifest.PopulateTestsData(new Dictionary<Type, IAbTestData> { [typeof(CrossPromoAbTestData)] = tuning });

        Assert.Equal(
            (1.5f, new Color(1, 0, 0, 1), new Vector2(300, 200), expected),
            (
                tuning.xPromoInterstitialSkipButtonShowDelay,
                tuning.xPromoInterstitialAppNameColor,
                tuning.xPromoInGameSize,
                tuning.xPromoInGamePlacement
            )
        );
        // None of these four is named in the JSON, so a populate step that reset unnamed members
        // would show up here.
        Assert.Equal(
            (2f, Vector2.PositiveInfinity, "OUR OTHER GAMES", true),
            (
                tuning.xPromoInterstitialCloseButtonShowDelay,
                tuning.xPromoInGamePosition,
                tuning.xPromoInGameText,
                tuning.xPromoInterstitialCloseOnCLick
            )
        );
        // A member that could not be converted might just keep its default, so the log has to be
        // free of errors too.
        Assert.Empty(engine.TakeErrors());
    }
}
