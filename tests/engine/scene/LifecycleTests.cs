/*
 * Checks when component hooks fire as objects are created, hidden, destroyed and replaced by a
 * scene load. Tests build objects through Scene, advance frames with Step or Run, then compare the
 * hook names that HookRecorder gathered. Take hands over the names gathered since the previous
 * Take, so successive asserts cover successive stretches of time. xUnit makes a new instance of
 * the class for each test, so no scene or engine carries over.
 */
namespace Velmara.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Hooks_run_in_order_from_creation_to_the_closing_of_the_window()
    {
        var recorder = Scene.Create("A").Add<HookRecorder>();
        Assert.Equal("created enabled", recorder.Take());

        // Two frames, yet "started" comes once, ahead of the first "step".
        engine.Step(2);
        Assert.Equal("started step frame late step frame late", recorder.Take());

        engine.Restart();
        Assert.Equal("focus:False pause:True disabled destroyed", recorder.Take());
    }

    [Fact]
    public void Creation_waits_until_the_object_is_active_in_the_scene()
    {
        var template = new SceneObject("Template");
        var recorder = template.Add<HookRecorder>();
        var hidden = Scene.Create("Hidden");
        hidden.IsActive = false;

        hidden.AddChild(template);
        engine.Step();
        Assert.Empty(recorder.Calls);

        // Switched on, off and on with no frame between: creation happens once, enabling twice,
        // and the start waits for the next frame.
        hidden.IsActive = true;
        hidden.IsActive = false;
        hidden.IsActive = true;
        engine.Step();
        Assert.Equal("created enabled disabled enabled started step frame late", recorder.Take());
    }

    [Fact]
    public void Destroying_disables_at_once_frees_at_the_frame_end_and_spares_a_detached_child()
    {
        var parent = Scene.Create("Parent");
        var lost = Scene.Create("Lost", parent).Add<HookRecorder>();
        var saved = Scene.Create("Saved", parent);
        lost.Take();

        parent.Destroy();
        // The repeated call must add nothing: "disabled" is still heard once.
        parent.Destroy();
        // Detaching after Destroy but before the frame ends is still in time to save the child.
        saved.SetParent(null);
        Assert.Equal("disabled", lost.Take());
        Assert.False(lost.IsAlive());

        engine.Step();
        Assert.Equal("destroyed", lost.Take());
        Assert.True(saved.IsAlive() && saved.IsActiveInHierarchy);
        Assert.Equal([saved], Scene.Roots);
    }

    [Fact]
    public void A_single_component_and_a_delayed_object_can_be_destroyed()
    {
        var owner = Scene.Create("A");
        owner.Add<HookRecorder>().Destroy();
        owner.Destroy(afterSeconds: 1);

        engine.Run(0.9f);
        Assert.Null(owner.Get<HookRecorder>());
        Assert.True(owner.IsAlive());

        // 0.9 + 0.2 seconds passes the delay of 1.
        engine.Run(0.2f);
        Assert.False(owner.IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Scene.Create("Faulty").Add<HookRecorder>().InFrame = () => throw new InvalidOperationException("Boom");
        var next = Scene.Create("Next").Add<HookRecorder>();

        engine.Step();

        Assert.Contains("Boom", Assert.Single(engine.TakeErrors()));
        Assert.Contains("frame", next.Calls);
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_survivors()
    {
        Catalogue.Add("Next", () => new SceneObject("Next"));
        Scene.Create("Gone");
        Scene.Create("Kept").SurvivesSceneLoads = true;

        Scene.Load("Next");

        Assert.Equal(["Kept", "Next"], Scene.Roots.Select(root => root.Name));
    }
}
