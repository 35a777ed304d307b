/*
 * Checks timed motion on one widget: tween steps and their sequences, the curve-driven bouncer,
 * and the animation event listener. Step supplies a linear tween of one second, so that the
 * expected value at a given moment is simple arithmetic. Tests add components to the widget, run
 * the engine for a set time and compare the widget with that value.
 */
using static Modules.UiKit.AnimationTargetValueType;

namespace Modules.UiKit.Tests;

public sealed class MotionTests : UiFixture
{
    /// <summary>
    /// Field initializers of a derived class run before the base constructor, so the widget is
    /// created before the fixture's engine.
    /// </summary>
    readonly SceneObject widget = Scene.Create("Widget");

    TweenSettings Step(TweenType type, JoinType join = JoinType.Join) =>
        new()
        {
            target = widget,
            type = type,
            joinType = join,
            duration = 1,
            ease = Ease.Linear,
        };

    [Fact]
    public void Joined_steps_run_together_and_an_appended_one_after_them()
    {
        FadeGroup group = widget.Add<FadeGroup>();
        // The move runs from 0 to the position the widget has here, so 10 is its end and not its
        // start.
        widget.LocalPosition = new Vector3(10, 0, 0);
        var element = widget.Add(
            new DynamicElement
            {
                animationsSettings =
                [
                    Step(TweenType.Scale),
                    Step(TweenType.Fade),
                    Step(TweenType.LocalMove, JoinType.Append),
                ],
            }
        );
        element.OnSequenceComplete += _ => Note("done");
        widget.Add(
            new DynamicElementsSequence
            {
                commonDelay = 0.25f,
                dynamicElementDelays = [new() { animationTween = element, delay = 0.25f }],
            }
        );

        // The common and the own delay add up to 0.5, so after one second the joined steps are
        // halfway. The appended move begins at 1.5 and ends at 2.5.
        Engine.Run(1);
        Assert.Equal(0.5f, widget.LocalScale.X, 0.02f);
        Assert.Equal(0.5f, group.Alpha, 0.02f);
        Assert.Equal((0, false), (widget.LocalPosition.X, group.IsInteractable));

        // Killing the widget's tweens must not stop the sequence. It still ends by 2.6 seconds,
        // when the group also becomes interactable again.
        widget.KillTweens();
        Engine.Run(1.6f);
        Assert.Equal((10, true, "done"), (widget.LocalPosition.X, group.IsInteractable, Heard()));
    }

    [Theory]
    [InlineData(false, Start, 0)]
    [InlineData(false, None, 1)]
    [InlineData(true, Target, 0)]
    [InlineData(true, Start, 1)]
    public void Disabling_completes_a_step_at_the_end_it_was_heading_for(
        bool inverted,
        AnimationTargetValueType end,
        float scale
    )
    {
        TweenSettings step = Step(TweenType.Scale);
        step.inverted = inverted;
        var element = widget.Add(new DynamicElement { animationsSettings = [step] });
        element.Initialize();
        // 7 is neither end, so the final scale can only come from the completed step.
        widget.LocalScale = new Vector3(7);
        element.Animate(end);
        // No frame is run after this: switching the widget off completes the step at once.
        widget.IsActive = false;

        Assert.Equal(new Vector3(scale), widget.LocalScale);
    }

    [Fact]
    public void A_bouncer_hides_for_its_delay_and_finishes_once_although_time_stands_still()
    {
        // Stops scaled time; the bouncer must go on with the time that Engine.Run still supplies.
        Clock.Scale = 0;
        Image image = widget.Add<Image>();
        var curves = new UiAnimationSet
        {
            timescale = 2,
            moveYAmplitude = 10,
            moveYCurve = Curve.Linear((0, 0), (1, 1), (2, 0)),
        };
        widget.Add(new UiBouncer { uiAnimationSet = curves, timeDelay = 0.5f }).Play(Say("finished"));
        Assert.False(image.Enabled);

        // Half a second goes to the delay. The other half, at a timescale of 2, reaches curve time
        // 1, the peak, where the height is 1 times 10.
        Engine.Run(1);
        Assert.True(image.Enabled);
        Assert.Equal(10, widget.LocalPosition.Y, 0.5f);
        Engine.Run(2);
        Assert.Equal("finished", Heard());
    }

    [Fact]
    public void An_animation_event_reaches_each_listener_once()
    {
        var listener = widget.Add<AnimationEventsListener>();
        // Kept in a variable because each call of Say makes a different delegate, and the listener
        // could not recognise the repetition.
        Action first = Say("first");
        Array.ForEach([first, Say("second"), first], listener.AddListener);
        listener.AnimationEvent();
        listener.AnimationEvent();

        // Adding the first again moves it behind the second instead of doubling it. The second
        // event finds no listeners left.
        Assert.Equal("second first", Heard());
    }
}
