/*
 * Checks tweens and sequences: easing, delays, loops, killing, links to objects, and the values
 * they leave behind. Most tests start tweens on the shared box, let Say put words into the heard
 * list from callbacks, and advance game time with Run. The order of the words then shows the order
 * of the callbacks. Values read in the middle of a run get a tolerance, because time moves in
 * whole frames, while end values are mostly compared exactly.
 */
namespace Velmara.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> heard = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine is up before the box is created.
    /// </summary>
    readonly SceneObject box = Scene.Create("Box");

    public void Dispose() => engine.Dispose();

    Action Say(string word) => () => heard.Add(word);

    /// <summary>
    /// The numbers are cast straight to Ease, so reordering its values would change what stored
    /// numbers mean. Number 12 at 0.5 gives 1 - 0.5^4 = 0.9375. Results may overshoot 1, as number
    /// 24 does at 0.15.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0.75f)]
    [InlineData(1, 0.3f, 0.3f)]
    [InlineData(3, 0.5f, 0.7071f)]
    [InlineData(10, 0.25f, 0.0625f)]
    [InlineData(12, 0.5f, 0.9375f)]
    [InlineData(17, 0.5f, 0.03125f)]
    [InlineData(21, 0.5f, 0.866f)]
    [InlineData(24, 0.15f, 1.3536f)]
    [InlineData(25, 0.25f, 0.012f)]
    [InlineData(25, 0.75f, 0.988f)]
    [InlineData(27, 0.5f, 1.0877f)]
    [InlineData(30, 0.5f, 0.7656f)]
    public void Stored_ease_numbers_name_the_standard_curves(int number, float progress, float expected) =>
        Assert.Equal(expected, ((Ease)number).Evaluate(progress), 0.001f);

    [Fact]
    public void A_curve_counts_only_with_the_custom_ease()
    {
        float custom = 0,
            plain = 0;
        // Number 37 is the custom ease: the constant curve gives 5 at any progress, so the value
        // from 0 to 1 becomes 5. The linear tween gets the same curve and must ignore it.
        Tween.Value(0, 1, 1, value => custom = value).WithEase((Ease)37, Curve.Constant(5));
        Tween.Value(0, 1, 1, value => plain = value).WithEase(Ease.Linear, Curve.Constant(5));
        engine.Run(0.5f);

        Assert.Equal(5, custom);
        Assert.Equal(0.5f, plain, 0.02f);
    }

    [Fact]
    public void A_tween_reads_its_start_value_when_its_delay_has_passed()
    {
        box.TweenLocalX(20, 1).WithEase(Ease.Linear).WithDelay(0.5f);
        engine.Run(0.4f);
        // Moved during the delay, so the tween must start from 10 and stand at 15 halfway to 20. A
        // start read at creation would give 10. Y shows that the other axes are not written.
        box.LocalPosition = new Vector3(10, 7, 0);
        engine.Run(0.6f);

        Assert.Equal(15, box.LocalPosition.X, 0.2f);
        Assert.Equal(7, box.LocalPosition.Y);
    }

    [Fact]
    public void Empty_tweens_complete_at_the_next_update_in_creation_order()
    {
        // The second OnComplete adds to the first and does not replace it. The delay made inside
        // the callback has no length, yet must wait for the following update.
        Tween.Sequence().OnComplete(Say("sequence")).OnComplete(() => Tween.Delay(0, Say("made in a callback")));
        box.TweenScale(3, 0).OnComplete(Say("scale")).OnKill(Say("killed"));
        Assert.Empty(heard);

        engine.Step();
        Assert.Equal(["sequence", "scale", "killed"], heard);
        Assert.Equal(new Vector3(3), box.LocalScale);
        engine.Step();
        Assert.Equal("made in a callback", heard[^1]);
    }

    [Fact]
    public void A_sequence_appends_joins_and_inserts_and_its_children_keep_their_delays()
    {
        // Append starts where the sequence ends so far: 0 to 0.2, then 0.2 to 0.7. Join starts
        // with the last appended tween, so its call falls at 0.2 + 0.1 of delay + 0.1 = 0.4.
        // InsertCall takes a time from the start. The wait reaches 1.0, where the nested sequence
        // makes its call.
        Sequence sequence = Tween
            .Sequence()
            .Append(Tween.Delay(0.2f, Say("0.2")))
            .Append(Tween.Delay(0.5f, Say("0.7")))
            .Join(Tween.Delay(0.1f, Say("0.4")).WithDelay(0.1f))
            .InsertCall(0.1f, Say("0.1"))
            .AppendWait(0.3f)
            .Append(Tween.Sequence().AppendCall(Say("1.0")))
            .OnComplete(Say("done"));

        Assert.Equal(1, sequence.TotalSeconds, 0.001);
        engine.Run(0.9f);
        Assert.Equal(["0.1", "0.2", "0.4", "0.7"], heard);
        engine.Run(0.2f);
        Assert.Equal(["1.0", "done"], heard[4..]);
    }

    /// <summary>
    /// Zero loops still means one pass. With Yoyo an even number of passes ends back at the start,
    /// 0, and an odd one at 4. The loop callback also runs after the last pass.
    /// </summary>
    [Theory]
    [InlineData(0, LoopMode.Restart, 1, 4)]
    [InlineData(3, LoopMode.Restart, 3, 4)]
    [InlineData(2, LoopMode.Yoyo, 2, 0)]
    [InlineData(3, LoopMode.Yoyo, 3, 4)]
    public void Loops_end_where_their_last_pass_does(int loops, LoopMode mode, int loopEnds, float endX)
    {
        Tween
            .Sequence()
            .Append(box.TweenLocalX(9, 0.1f))
            .Append(box.TweenLocalX(4, 0.1f))
            .WithLoops(loops, mode)
            .OnLoopEnd(Say("loop"));
        engine.Run(1);

        Assert.Equal(loopEnds, heard.Count);
        Assert.Equal(endX, box.LocalPosition.X);
    }

    [Fact]
    public void An_endless_sequence_repeats_its_calls_and_its_additive_moves_do_not_drift()
    {
        // One round lasts a second, half up and half down. After 30.5 seconds the 31st round is
        // halfway, so 31 calls are heard, Y is 1 and the turn is 20 degrees.
        Tween
            .Sequence()
            .AppendCall(Say("round"))
            .Append(box.TweenMoveBy(Vector3.UnitY, 0.5f))
            .Join(box.TweenTurnBy(new Vector3(20, 0, 0), 0.5f))
            .Append(box.TweenMoveBy(-Vector3.UnitY, 0.5f))
            .Join(box.TweenTurnBy(new Vector3(-20, 0, 0), 0.5f))
            .WithLoops(Tween.Endless);
        // Runs beside the sequence on the same position; both take effect because they add their
        // movement instead of setting the position.
        box.TweenMoveBy(new Vector3(5, 0, 0), 2);
        engine.Run(30.5f);

        Assert.Equal(31, heard.Count);
        Assert.True(box.LocalPosition.IsNear(new Vector3(5, 1, 0), 0.07f), $"{box.LocalPosition}");
        Assert.Equal(20, box.LocalEuler.X, 1.5f);
    }

    [Fact]
    public void An_endless_child_keeps_its_sequence_alive_and_completing_that_finishes_only_the_rest()
    {
        Sequence sequence = Tween
            .Sequence()
            .Append(Tween.Delay(0.1f, Say("never")).WithLoops(Tween.Endless))
            .Join(box.TweenScale(2, 60))
            .OnComplete(Say("never"));
        engine.Run(2);
        Assert.True(sequence.IsPlaying);

        // The endless child has no end to jump to, so its callback and that of the sequence stay
        // silent, while the joined scale goes to its final value.
        sequence.Complete();
        Assert.Equal(new Vector3(2), box.LocalScale);
        Assert.Empty(heard);
    }

    [Fact]
    public void Completing_runs_everything_once_and_at_once_even_before_the_first_update()
    {
        Tween
            .Sequence()
            .Append(box.TweenScale(2, 1).OnComplete(Say("child")))
            .AppendCall(Say("call"))
            .WithDelay(3)
            .WithId("tag")
            .OnComplete(Say("done"))
            .Paused();

        // Neither the pause, the delay of 3 seconds nor the lack of a first update may hold
        // completion back. All callbacks run inside this call, in sequence order.
        Tween.KillById("tag", complete: true);
        Assert.Equal(new Vector3(2), box.LocalScale);
        Assert.Equal(["child", "call", "done"], heard);
        engine.Run(5);
        Assert.Equal(3, heard.Count);
    }

    [Theory]
    [InlineData(false, "first killed")]
    [InlineData(true, "first second done killed")]
    public void A_sequence_can_be_killed_from_its_own_callback(bool complete, string expected)
    {
        Sequence sequence = Tween.Sequence();
        sequence
            .AppendCall(Say("first"))
            .AppendCall(() => sequence.Kill(complete))
            .AppendWait(1)
            .AppendCall(Say("second"))
            .OnComplete(Say("done"))
            .OnKill(Say("killed"));
        engine.Step();
        // Play on a sequence already killed must not bring it back.
        sequence.Play();
        engine.Run(2);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("kill by id", "target destroy disable")]
    [InlineData("kill by target", "id destroy disable")]
    [InlineData("pause by target", "id destroy disable")]
    [InlineData("pause and play by target", "id destroy disable target")]
    [InlineData("disable", "id target destroy")]
    [InlineData("destroy", "id")]
    public void Id_target_and_the_two_links_are_separate(string deed, string survivors)
    {
        // The same box serves as id, target and both links, so a deed that mixed these roles up
        // would silence the wrong words. Destroying the box ends the targeted tween and both
        // linked ones, but not the one that merely has it as id.
        Tween.Delay(0.1f, Say("id")).WithId(box);
        Tween.Delay(0.1f, Say("target")).WithTarget(box);
        Tween.Delay(0.1f, Say("destroy")).KillOnDestroy(box);
        Tween.Delay(0.1f, Say("disable")).KillOnDisable(box);

        Action act = deed switch
        {
            "kill by id" => () => Tween.KillById(box),
            "kill by target" => () => box.KillTweens(),
            "pause by target" => () => box.PauseTweens(),
            "pause and play by target" => () =>
            {
                box.PauseTweens();
                // The other three finish while the target's tween is paused, which is why "target"
                // is heard last.
                engine.Run(0.2f);
                box.PlayTweens();
            },
            "disable" => () => box.IsActive = false,
            _ => box.Destroy,
        };
        act();
        engine.Run(0.2f);
        Assert.Equal(survivors, string.Join(' ', heard));
    }

    [Fact]
    public void A_sequence_outlives_a_destroyed_object_and_a_failing_callback()
    {
        Tween
            .Sequence()
            .Append(box.TweenScale(2, 0.2f).OnComplete(Say("scaled")).OnKill(Say("killed")))
            .AppendCall(() => throw new InvalidOperationException("boom"))
            .OnComplete(Say("done"));
        // Lets the scaling begin, so that the box is destroyed in the middle of it. The child then
        // reports neither completion nor kill, and the sequence goes on to the failing call and
        // past it to "done".
        engine.Step();
        box.Destroy();
        engine.Run(0.3f);

        Assert.Equal(["done"], heard);
        Assert.Contains("boom", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void Only_real_time_tweens_run_while_time_stands_still_and_paused_ones_wait()
    {
        // With a scale of 0 game time stands still, so the plain delay can never be heard.
        Clock.Scale = 0;
        Tween.Delay(0.1f, Say("scaled"));
        Tween.Delay(0.1f, Say("real")).InRealTime();
        Tween paused = Tween.Delay(0.1f, Say("paused")).InRealTime().Paused();
        engine.Run(0.5f);
        Assert.Equal(["real"], heard);

        paused.Play();
        engine.Run(0.5f);
        Assert.Equal(["real", "paused"], heard);
    }

    [Fact]
    public void Retargeting_restarts_the_clock_and_completes_once()
    {
        float shown = 0;
        ValueTween count = Tween.Value(0, 10, 1, value => shown = value).WithEase(Ease.Linear).OnComplete(Say("done"));
        engine.Run(0.5f);
        // Starts again at about 5 with a whole second ahead, so half a second later the value is
        // near 5 + 100 / 2 = 55.
        count.Retarget(shown, 105);
        engine.Run(0.5f);
        Assert.Equal(55, shown, 2f);

        engine.Run(1);
        Assert.Equal(105, shown);
        Assert.Single(heard);
    }

    [Fact]
    public void Rotation_takes_the_short_way()
    {
        box.LocalEuler = new Vector3(0, 350, 0);
        // From 350 to 10 degrees the short way is 20 degrees through 0, so halfway the box faces
        // along Z. The long way would have it facing backwards.
        box.TweenLocalRotation(new Vector3(0, 10, 0), 1).WithEase(Ease.Linear);
        engine.Run(0.5f);
        Assert.True(box.Forward.IsNear(Vector3.UnitZ, 0.02f));
    }

    [Fact]
    public void A_closed_path_visits_its_points_at_an_even_speed_and_leaves_a_locked_axis_alone()
    {
        box.LocalPosition = new Vector3(0, 3, 0);
        Vector3[] corners = [new(4, 9, 0), new(10, 9, 10), new(0, 9, 4)];
        List<Vector3> trail = [];
        // The corners lie at Y 9, but Y is locked, so the box has to stay at its own height of 3.
        // The closed path leads back to where it started.
        box.TweenLocalPath(corners, 4, isClosed: true, Axes.Y)
            .WithEase(Ease.Linear)
            .OnUpdate(() => trail.Add(box.LocalPosition));
        engine.Run(4.1f);

        Assert.All(corners, corner => Assert.Contains(trail, point => point.IsNear(corner with { Y = 3 }, 0.15f)));
        Assert.True(trail[^1].IsNear(new Vector3(0, 3, 0), 0.001f));
        // Distances covered between updates. The last is dropped because the path ends partway
        // through that frame, which would make it look slow.
        float[] steps = [.. trail.Zip(trail.Skip(1), Vector3.Distance).SkipLast(1)];
        Assert.InRange(steps.Max() / steps.Min(), 1, 2);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_at_rest()
    {
        float farthest = 0;
        box.ShakeScale(new Shake(1, 0.5f))
            .OnUpdate(() => farthest = Math.Max(farthest, Vector3.Distance(box.LocalScale, Vector3.One)));
        engine.Run(1.1f);

        // The lower bound shows that the shake really moves the box; the upper one is the strength
        // of 0.5 plus room for rounding.
        Assert.InRange(farthest, 0.3f, 0.501f);
        Assert.True(box.LocalScale.IsNear(Vector3.One));
    }

    [Fact]
    public void A_tween_player_puts_its_object_back_when_disabled()
    {
        box.Add(
                new TweenPlayer
                {
                    Value = Vector3.UnitY,
                    Loops = Tween.Endless,
                    LoopMode = LoopMode.Yoyo,
                }
            )
            .Play();
        engine.Run(2.5f);
        // After two whole passes the third runs forward again; 0.75 at its middle is what ease
        // number 0 gives at 0.5.
        Assert.Equal(0.75f, box.LocalPosition.Y, 0.03f);

        box.IsActive = false;
        engine.Step();
        Assert.Equal(Vector3.Zero, box.LocalPosition);
    }
}
