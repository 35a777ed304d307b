/*
 * Tests clips, clip players and animator graphs on a scene object that carries a Puppet. Clips
 * write the puppet's fields and transform, while Announcer and clip events append to its Heard
 * list, so a test can check values as well as the order of events. Time moves through engine steps
 * or a direct Advance; a trigger or parameter set in between takes effect at the next update.
 */
using static Velmara.Engine.Condition;

namespace Velmara.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    sealed class Puppet : Component
    {
        public float level;
        public bool isLoose = false;

        public List<string> Heard { get; } = [];
    }

    /// <summary>
    /// Logs "+state" on entry and "-state" on exit. With skipSeconds it also advances the animator
    /// from inside the entry call.
    /// </summary>
    sealed class Announcer(string state, float skipSeconds = 0) : StateBehaviour
    {
        public override void WhenEntered(Animator animator)
        {
            animator.Owner.Require<Puppet>().Heard.Add("+" + state);
            animator.Advance(skipSeconds);
        }

        public override void WhenExited(Animator animator) => animator.Owner.Require<Puppet>().Heard.Add("-" + state);
    }

    readonly TestEngine engine = new();
    readonly Puppet puppet = Scene.Create("Puppet").Add<Puppet>();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The empty path addresses the animated object itself; the value runs evenly from 0 to the
    /// target in 1 s.
    /// </summary>
    static Clip Slide(float to, bool loops = false) =>
        new Clip(1, loops).Float<Puppet>("", p => p.level, (0, 0), (1, to, Ease.Linear));

    /// <summary>
    /// Starts in "Shut", its first state. The links from Any work from whichever state is current,
    /// and "Opening" passes to "Open" when its 1 s clip is over.
    /// </summary>
    static AnimatorGraph Door() =>
        new AnimatorGraph()
            .State("Shut", null, new Announcer("shut"))
            .State("Opening", Slide(10), new Announcer("opening"))
            .State("Open")
            .Link(AnimatorGraph.Any, "Shut", 0, Trigger("shut"))
            .Link(AnimatorGraph.Any, "Opening", 0, Trigger("open"))
            .LinkAtEnd("Opening", "Open");

    Animator Animate(AnimatorGraph graph) => puppet.Owner.Add(new Animator { Graph = graph });

    [Fact]
    public void A_player_animates_a_child_added_at_run_time_and_lets_go_at_the_end()
    {
        Clip clip = new Clip(1)
            .Offset("Lens", (0, 0), (1, 0, 4, 0))
            .Euler("Lens", (0, 0), (1, 0, 360, 0, Ease.Linear))
            .Active("Lens", (0, true), (0.9f, false))
            .Flag<Puppet>("", p => p.isLoose, (0, false), (0.9f, true))
            .Scale("Missing", (0, 1));
        ClipPlayer player = puppet.Owner.Add<ClipPlayer>();
        player.Play(clip);
        SceneObject lens = Scene.Create("Lens", puppet.Owner);
        lens.LocalPosition = Vector3.UnitX;

        player.Play(clip, speed: 2);
        // 0.25 s at speed 2 is the clip's middle: half the offset of 4 is added to the position
        // (1, 0, 0), and half a turn faces -Z.
        engine.Run(0.25f);
        Assert.True(lens.LocalPosition.IsNear(new Vector3(1, 2, 0), 0.05f));
        Assert.True(lens.Forward.IsNear(-Vector3.UnitZ, 0.05f));
        Assert.Equal((true, false, true), (lens.IsActive, puppet.isLoose, player.IsPlaying));

        engine.Run(0.3f);
        // At 1.1 s of clip time the player has ended, so a position set now must survive a step.
        lens.LocalPosition = Vector3.Zero;
        engine.Step();
        Assert.Equal(Vector3.Zero, lens.LocalPosition);
        Assert.Equal((false, true, false), (lens.IsActive, puppet.isLoose, player.IsPlaying));
    }

    [Fact]
    public void A_looping_clip_raises_each_event_once_a_cycle_however_large_the_step()
    {
        ClipPlayer player = puppet.Owner.Add<ClipPlayer>();
        player.Play(
            new Clip(1, loops: true)
                .Event<Puppet>(1, p => p.Heard.Add("end"))
                .Event<Puppet>(0, p => p.Heard.Add("start"))
        );
        player.Advance(0);
        // From 0 to 2.5 the step crosses the end twice. At a crossing the event at 1 comes before
        // the one at 0, whatever their order in the clip.
        player.Advance(2.5f);

        Assert.Equal("start end start end start", string.Join(' ', puppet.Heard));
    }

    [Fact]
    public void A_zero_length_tween_made_by_an_event_completes_in_that_frame()
    {
        Clip clip = new Clip(0.1f).Event<Puppet>(0.1f, p =>
        {
            p.Heard.Add("event");
            Tween.Delay(0, () => p.Heard.Add("tween"));
        });
        puppet.Owner.Add(new ClipPlayer { Clip = clip });
        // Stops after the first frame that logs anything, so a tween finished one frame later
        // would be missing.
        engine.RunUntil(() => puppet.Heard.Count > 0);

        Assert.Equal(["event", "tween"], puppet.Heard);
    }

    [Fact]
    public void States_follow_triggers_in_the_order_they_were_set_and_only_after_the_call()
    {
        Animator animator = Animate(Door());
        animator.SetTrigger(Animator.IdOf("open"));
        animator.SetTrigger("shut");
        Assert.Empty(puppet.Heard);

        engine.Step();
        Assert.Equal("+shut -shut +opening -opening +shut", string.Join(' ', puppet.Heard));
    }

    [Fact]
    public void A_trigger_set_by_a_tween_shows_its_first_pose_in_the_same_frame()
    {
        // 99 is not a value of the clip, so 0 proves that its first key was applied within this
        // one step.
        puppet.level = 99;
        Animator animator = Animate(Door());
        Tween.Delay(0, () => animator.SetTrigger("open"));
        engine.Step();

        Assert.Equal(0, puppet.level);
    }

    /// <summary>
    /// After 1.1 s the door is "Open" with level 10. Starting over returns to "Shut" and to the
    /// level 3 from before the animation.
    /// </summary>
    [Theory]
    [InlineData(false, "Shut", 3)]
    [InlineData(true, "Open", 10)]
    public void Enabling_again_starts_over_unless_the_state_is_kept(bool keeps, string state, float level)
    {
        puppet.level = 3;
        Animator animator = Animate(Door());
        animator.KeepsState = keeps;
        animator.SetTrigger("open");
        engine.Run(1.1f);
        puppet.Owner.IsActive = false;
        puppet.Owner.IsActive = true;
        engine.Step();

        Assert.Equal((state, level), (animator.StateName, puppet.level));
    }

    [Fact]
    public void A_boolean_switched_off_and_on_between_updates_replays_its_clip()
    {
        Animator animator = Animate(
            new AnimatorGraph()
                .State("Down")
                .State("Up", new Clip(0.1f).Event<Puppet>(0.1f, p => p.Heard.Add("up")))
                .Link(AnimatorGraph.Any, "Up", 0, IsTrue("ZoomIn"))
                .Link(AnimatorGraph.Any, "Down", 0, IsFalse("ZoomIn"))
        );
        animator.SetBool("ZoomIn", true);
        engine.Run(0.5f);
        // Setting true again changes nothing; it takes the switch through false to restart the
        // clip.
        animator.SetBool("ZoomIn", true);
        engine.Run(0.5f);
        Assert.Single(puppet.Heard);

        animator.SetBool("ZoomIn", false);
        animator.SetBool("ZoomIn", true);
        engine.Run(0.5f);
        Assert.Equal(2, puppet.Heard.Count);
    }

    [Fact]
    public void A_cross_fade_blends_into_the_new_clip_and_returns_the_rest_of_the_pose()
    {
        Animator animator = Animate(
            new AnimatorGraph()
                .State("Big", new Clip(1, loops: true).Scale("", (0, 3)))
                .State("Far", new Clip(1, loops: true).Position("", (0, 8, 0, 0)))
                .Link("Big", "Far", fade: 1, Is("Pose", 2))
        );
        engine.Step();
        animator.SetInt("Pose", 2);
        // Halfway through the fade x is 4 of 8. "Far" has no scale track, so scale goes from 3
        // back to the object's own 1 and is 2 here.
        engine.Run(0.5f);
        Assert.Equal(4, puppet.Owner.LocalPosition.X, 0.1f);
        Assert.Equal(2, puppet.Owner.LocalScale.X, 0.1f);
        Assert.Equal(2, animator.PlayingClipCount);

        engine.Run(0.6f);
        Assert.Equal((8, 1, 1), (puppet.Owner.LocalPosition.X, puppet.Owner.LocalScale.X, animator.PlayingClipCount));
    }

    [Fact]
    public void A_behaviour_can_advance_its_animator_and_each_copy_has_its_own()
    {
        Animator animator = Animate(
            new AnimatorGraph().State("Idle", Slide(10, loops: true), new Announcer("idle", skipSeconds: 1.25f))
        );
        // Entering adds 1.25 s to this 0.25 s, and 1.5 s in a 1 s loop is 0.5, hence level 5.
        // Speed 0 then stops the engine from adding more.
        animator.Advance(0.25f);
        animator.Speed = 0;
        engine.Run(1);
        Assert.Equal(5, puppet.level, 0.001f);

        Announcer copied = Assert.Single(Template.Instantiate(animator).Behaviours<Announcer>());
        Assert.NotSame(animator.Behaviour<Announcer>(), copied);
    }

    [Fact]
    public void Running_tweens_and_clips_allocate_nothing()
    {
        Animate(
            new AnimatorGraph()
                .State("Idle", Slide(1, loops: true), new Announcer("idle"))
                .State("Off")
                .Link("Idle", "Off", 0, IsTrue("off"))
        );
        Tween
            .Sequence()
            .Append(puppet.Owner.TweenScale(2, 0.1f))
            .Join(puppet.Owner.TweenPath([Vector3.One], 0.2f))
            .WithLoops(Tween.Endless, LoopMode.Yoyo);
        engine.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(100);
        // Dividing by the 100 steps drops a stray remainder below 100 bytes, while an object made
        // per step still shows.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / 100);
    }
}
