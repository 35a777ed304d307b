/*
 * Checks the life of singletons: components made on first use and settings loaded from the
 * catalogue. Lone and Tuning are the smallest types that exercise the two base classes, and engine
 * restarts show what is forgotten between runs.
 */
namespace Velmara.Framework.Tests;

public sealed class SingletonTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_first_use_creates_one_that_a_second_does_not_replace()
    {
        Assert.Null(Lone.InstanceIfExist);
        var first = Lone.Instance;
        Scene.Create("Rival").Add<Lone>();

        Assert.Same(first, Lone.Instance);
        Assert.Equal("AutoSingletons/Lone", first.Owner.Path);
        Assert.Single(engine.Logged("Create singleton : Lone"));
        Assert.Single(engine.Logged("More than one instance"));
    }

    [Fact]
    public void A_destroyed_one_is_not_made_again_until_the_next_run()
    {
        var first = Lone.Instance;
        first.Owner.Destroy();
        // Destruction completes with the next step. Until then Instance still returns the old
        // object, although HasFoundInstance is already false; afterwards it returns null and makes
        // no replacement.
        Assert.False(Lone.HasFoundInstance);
        Assert.Same(first, Lone.Instance);

        engine.Step();
        Assert.Null(Lone.Instance);

        engine.Restart();
        Assert.True(Lone.Instance.IsAlive());
    }

    [Fact]
    public void A_missing_settings_asset_gives_defaults_and_one_warning()
    {
        Assert.Equal(3, Tuning.Instance.lives);
        // Three uses of Instance share one default object, so the warning is logged once.
        Assert.Same(Tuning.Instance, Tuning.Instance);
        Assert.False(Tuning.DoesInstanceExist);
        Assert.Single(engine.Logged("No instance of Tuning found"));

        engine.Restart();
        // The restart drops the default object, so the asset added now is found.
        Catalogue.Add("Tuning", () => new Tuning { lives = 9 });
        Assert.Equal(9, Tuning.Instance.lives);
    }

    sealed class Lone : SingletonComponent<Lone>;

    sealed class Tuning : AssetSingleton<Tuning>
    {
        public int lives = 3;
    }
}
