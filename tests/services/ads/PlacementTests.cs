/*
 * Tests how ad placements are built and asked, and how reward settings follow from a level. Add
 * turns a model into a placement with AdPlacementBuilder and registers it in the shared
 * controller, while Rule makes availability parameters whose check writes to the asked list. A
 * test adds its rules and its placements, bases first, asks the controller by name, and then reads
 * the answer or that list. The reward test builds a controller of its own from an AdTuning.
 */
using Modules.Advertising;

namespace Velmara.ServiceTests;

public sealed class PlacementTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly AdAvailabilityParametersLib rules = new();
    readonly AdPlacementsController placements = new();
    readonly List<string> asked = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Own_and_inherited_rules_are_asked_by_priority_up_to_the_first_refusal()
    {
        rules.Add([Rule("late", 5), Rule("early", -3), Rule("refusing", 0, answer: false)]);
        Add(new(AdModule.Interstitial, "Base", ["late", "early"]));
        Add(new(AdModule.Interstitial, "Derived", "Base", ["refusing"]));

        // Priorities run from low to high: early at -3 agrees, refusing at 0 says no, so late at 5
        // is not asked. The inherited rule hears the name Derived, not Base.
        Assert.False(placements.IsAdModuleByPlacementAvailable(AdModule.Interstitial, "Derived"));
        Assert.Equal(["early at Derived", "refusing at Derived"], asked);
    }

    [Fact]
    public void A_derived_placement_keeps_the_checker_its_base_had_when_it_was_built()
    {
        Add(new(AdModule.Interstitial, "Base", [], _ => false));
        Add(new(AdModule.Interstitial, "Derived", "Base", [], _ => true));
        Add(new(AdModule.Interstitial, "Base", [], _ => true));

        // Base was replaced by one that agrees, and Derived's own checker agrees too, so the
        // refusal can only come from the checker of the first Base.
        Assert.False(placements.IsAdModuleByPlacementAvailable(AdModule.Interstitial, "Derived"));
        Assert.Throws<ArgumentException>(() => Add(new(AdModule.Interstitial, "Orphan", "Nowhere")));
    }

    [Fact]
    public void An_unknown_name_becomes_a_copy_of_the_default_with_one_warning()
    {
        rules.Add(Rule("rule", 0));
        Add(new(AdModule.Interstitial, "Default", ["rule"]));

        Assert.True(placements.IsAdModuleByPlacementAvailable(AdModule.Interstitial, "Shop"));
        Assert.True(placements.IsAdModuleByPlacementAvailable(AdModule.Interstitial, "Shop"));
        // There is no Banner default to copy, so this request is refused and logs an error instead
        // of a warning.
        Assert.False(placements.IsAdModuleByPlacementAvailable(AdModule.Banner, "Shop"));

        Assert.Equal(["rule at Shop", "rule at Shop"], asked);
        Assert.Single(engine.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(["Can't find Banner placement for Shop"], engine.TakeErrors());
    }

    /// <summary>
    /// With main {2} and loop {1, 0}, level 1 takes 2 from the main list; levels 2, 3 and 4 take 1,
    /// 0 and 1, the loop starting again at its end. Without a loop, the levels past the main list
    /// get state 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, new[] { 1 }, new[] { 0, 2, 1, 1 })]
    [InlineData(new int[0], new[] { 1, 0 }, new[] { 1, 0, 1, 0 })]
    [InlineData(new[] { 2 }, new[] { 1, 0 }, new[] { 2, 1, 0, 1 })]
    [InlineData(new[] { 1 }, new int[0], new[] { 1, 0, 0, 0 })]
    public void Rewards_follow_the_main_list_and_then_the_loop(int[] main, int[] loop, int[] statesFromLevelOne)
    {
        var tuning = new AdTuning
        {
            rewardSettings =
            {
                ["chest"] = new()
                {
                    rewardedMain = main,
                    rewardedLoop = loop,
                    rewardValue = 50,
                },
            },
        };
        var rewards = new AdsRewardedVideoPlacementsController(tuning);

        Assert.Equal(
            statesFromLevelOne,
            Enumerable.Range(1, 4).Select(level => (int)rewards.GetPlacementSettings("chest", level).showAdsState)
        );
        Assert.Equal(50, rewards.GetPlacementSettings("chest", 1).reward);
        // Levels count from 1, so 0 is rejected just as an unknown name is.
        Assert.Throws<ArgumentException>(() => rewards.GetPlacementSettings("chest", 0));
        Assert.Throws<ArgumentException>(() => rewards.GetPlacementSettings("other", 1));
    }

    AdAvailabilityParameter Rule(string name, int priority, bool answer = true) =>
        new(
            AdModule.Interstitial,
            name,
            placement =>
            {
                asked.Add($"{name} at {placement}");
                return answer;
            },
            priority
        );

    void Add(AdPlacementModel model) =>
        placements.AddPlacement(new AdPlacementBuilder(rules, placements).CreatePlacementSpec(model));
}
