/*
 * Checks how the sound manager starts, limits, pauses, mutes, fades and removes sounds. Tests play
 * a looping "music" and a one-second "shot", move time on by running the engine, and look at the
 * handles that Play returned. A stopped sound is removed when the engine steps, so tests step
 * before they ask whether a handle is still valid. Pausing and muting take effect without a step.
 */
using Modules.General.Abstraction;
using Modules.Sound;

namespace Velmara.DeviceTests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestEngine engine = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the manager is fetched only once the engine
    /// exists. Keep this order.
    /// </summary>
    readonly SoundManager sounds = SoundManager.Instance;

    public SoundManagerTests()
    {
        sounds.AddSound(
            "music",
            new SoundConfig
            {
                clip = Clip(1),
                loop = true,
                soundType = SoundType.Music,
            }
        );
        sounds.AddSound("shot", Clip(1));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_effect_ends_by_itself_and_a_loop_plays_on_until_stopped_once()
    {
        var finished = new List<IAudioSourceWrapper>();
        var (music, shot) = (Play("music", finished.Add), Play("shot", finished.Add));

        // Just short of the one-second clip, so nothing may have finished. Three more seconds end
        // the shot but not the loop.
        engine.Run(0.9f);
        Assert.Empty(finished);
        engine.Run(3);
        Assert.Equal([shot], finished);

        // A stopped sound stays valid until the next step, so a second stop also returns true, yet
        // the callback runs once. After the step, stopping returns false.
        Assert.True(sounds.Stop(music) && sounds.Stop(music));
        engine.Step();
        Assert.Equal([shot, music], finished);
        Assert.False(sounds.Stop(music));
    }

    [Fact]
    public void Sounds_that_no_frame_sees_playing_do_not_keep_their_slots()
    {
        // A millisecond is over before a frame can see the clip playing, and a null clip never
        // plays. Both must still be cleared away.
        sounds.AddSound("tick", Clip(0.001f));
        sounds.AddSound("empty", (SoundClip?)null);
        AudioSourceWrapper[] played = [Play("tick"), Play("empty")];

        engine.Step(3);

        Assert.All(played, sound => Assert.False(sound.IsValid));
    }

    [Fact]
    public void The_global_cap_stops_the_newest_sound_even_for_an_unknown_key()
    {
        AudioSourceWrapper[] played = [Play("music"), .. Enumerable.Range(0, 9).Select(_ => Play("shot"))];

        // Ten sounds are playing. The request makes room by stopping the newest of them, although
        // the key is unknown and null is returned.
        Assert.Null(sounds.Play("unknown"));
        engine.Step();

        Assert.Equal([played[^1]], played.Where(sound => !sound.IsValid));
    }

    [Fact]
    public void A_cap_of_one_replaces_the_previous_sound_of_its_key()
    {
        var clip = sounds.soundConfigs["shot"].Clip;
        // With replaceIfExists false the old clip is kept, but the new limit of 1 still applies,
        // so the second shot pushes out the first.
        sounds.AddSound("shot", Clip(5), replaceIfExists: false, limiter: 1);
        var (first, second) = (Play("shot"), Play("shot"));

        engine.Step();

        Assert.Equal((false, true, clip), (first.IsValid, second.IsValid, second.source.Clip));
    }

    [Fact]
    public void A_sound_stays_paused_until_its_last_reason_is_withdrawn()
    {
        var shot = Play("shot");
        sounds.Pause(shot, "a");
        // Repeating a reason does not count twice: one Unpause with "a" removes it, and "b" alone
        // keeps the sound paused.
        sounds.Pause(shot, "a");
        sounds.Pause(shot, "b");

        sounds.Unpause(shot, "a");
        // Three times the length of the clip, to show that a paused sound is not taken for a
        // finished one.
        engine.Run(3);
        Assert.True(shot is { IsValid: true, source.IsPaused: true });

        sounds.UnpauseAll("b");
        Assert.True(shot.source.IsPlaying);
    }

    [Fact]
    public void Switches_and_reasons_both_have_to_allow_a_sound()
    {
        sounds.IsSoundEnabled = false;
        var (music, shot) = (Play("music"), Play("shot"));
        // The sound switch mutes effects and leaves music alone.
        Assert.Equal((false, true), (music.IsMuted, shot.IsMuted));

        sounds.MuteAll("ad");
        (sounds.IsSoundEnabled, sounds.IsMusicEnabled) = (true, false);
        // A mute reason reaches the sounds that exist when it is given; a shot started afterwards
        // is not muted. Music now has two grounds for silence, the reason and its own switch.
        Assert.Equal((true, true, false), (music.IsMuted, shot.IsMuted, Play("shot").IsMuted));

        sounds.UnmuteAll("ad");
        // Withdrawing the reason frees the shot, but the music switch still mutes the music.
        Assert.Equal((true, false), (music.IsMuted, shot.IsMuted));
    }

    [Fact]
    public void A_finish_callback_may_stop_and_play()
    {
        var music = Play("music");
        AudioSourceWrapper? next = null;
        // The callback changes the set of sounds while a finish is being handled. The music it
        // stops must be gone after the same single step, and the new shot must survive it.
        var shot = Play("shot", _ =>
        {
            sounds.Stop(music);
            next = Play("shot");
        });

        sounds.Stop(shot);
        engine.Step();

        Assert.Equal((false, true), (music.IsValid, next!.IsValid));
    }

    [Fact]
    public void Fades_ignore_the_time_scale_and_the_fade_in_callback_runs_twice()
    {
        Clock.Scale = 0;
        var (calls, hasFadedOut) = (0, false);
        // The callback counts once when the fade-in is complete and again when the sound ends,
        // which makes 2 after the fade-out.
        var music = (AudioSourceWrapper)sounds.PlaySoundWithFade("music", 0.8f, 1, _ => calls++)!;
        Assert.Equal(0, music.Volume);
        engine.Run(1.1f);
        Assert.Equal((0.8f, 1), (music.Volume, calls));

        sounds.StopSoundWithFade(music, 1, () => hasFadedOut = true);
        engine.Run(0.5f);
        // Halfway through fading from 0.8 the volume should be near 0.4; the wide range allows for
        // frame timing.
        Assert.InRange(music.Volume, 0.01f, 0.7f);
        engine.Run(0.6f);
        Assert.Equal((false, true, 2), (music.IsValid, hasFadedOut, calls));
    }

    [Fact]
    public void A_removed_sound_ends_its_fade_and_ignores_its_handle()
    {
        var calls = 0;
        var music = sounds.PlaySoundWithFade("music", 1, 1, _ => calls++);
        sounds.StopAll();
        engine.Step();

        sounds.Pause(music, "late");
        // The handle is stale by now, so neither call does anything and the fade-out callback is
        // not run. The single count comes from the removal itself.
        sounds.StopSoundWithFade(music, 0.1f, () => calls++);
        engine.Run(2);

        Assert.Equal(1, calls);
    }

    static SoundClip Clip(float seconds) => new("clip", seconds, _ => { });

    /// <summary>
    /// The cast gives tests access to the wrapper's state. It expects a known key; the test of an
    /// unknown one calls the manager directly, because that returns null.
    /// </summary>
    AudioSourceWrapper Play(string key, Action<IAudioSourceWrapper>? whenFinished = null) =>
        (AudioSourceWrapper)sounds.Play(key, whenFinished)!;
}
