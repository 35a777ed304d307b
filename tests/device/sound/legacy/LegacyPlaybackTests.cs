/*
 * Checks the sound manager's playback by ear: a test adds items to the fixture's "effects"
 * category, calls the static SoundsManager functions and compares the level the mixer then gives
 * out. HeardAfter runs the engine before it measures, so the calls in a test also form its
 * timeline.
 */
using Modules.Obsolete.Sound;
using static Modules.Obsolete.Sound.SoundsManager;

namespace Velmara.DeviceTests;

public sealed class LegacyPlaybackTests : LegacySoundFixture
{
    /// <summary>
    /// The item lies in "effects", yet the volume of "all" scales it: 0.8 * 0.5 = 0.4, halved to
    /// 0.2 by the manager. At category volume 0, Play returns null.
    /// </summary>
    [Fact]
    public void Volumes_multiply_up_to_the_parent_category_also_while_playing()
    {
        Add("hum").Volume = 0.8f;
        SetCategoryVolume("all", 0);
        Assert.Null(Play("hum"));

        SetCategoryVolume("all", 0.5f);
        Play("hum");
        Assert.Equal(0.4f, HeardAfter());
        manager.Volume = 0.5f;
        Assert.Equal(0.2f, HeardAfter());
    }

    [Fact]
    public void Fades_pass_through_the_middle_and_reach_their_ends()
    {
        var variant = Add("hum").subItems![0];
        variant.FadeIn = 0.025f;
        Play("hum");
        Assert.Equal(1, HeardAfter());

        Assert.True(Stop("hum", 1));
        Assert.Equal(0.5, HeardAfter(0.5f), 0.05);
        Assert.Equal(0, HeardAfter(0.6f));
        Assert.False(IsPlaying("hum"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_sound_resumes_when_its_last_pause_source_lets_go(float timeScale)
    {
        Clock.Scale = timeScale;
        Add("hum");
        var sound = Play("hum")!;
        engine.Step(2);

        // Two holds overlap here, "menu" and DisableAudio. Clearing DisableAudio leaves the sound
        // paused until "menu" is released, which PauseAllSounds can do for a pause set through
        // PauseCategory.
        PauseCategory("all", "menu");
        manager.DisableAudio = true;
        Assert.Null(Play("hum", Vector3.Zero));
        manager.DisableAudio = false;
        Assert.Equal((0, true), (HeardAfter(), sound.IsPaused));

        manager.PauseAllSounds(false, "menu");
        Assert.Equal(1, HeardAfter());
    }

    [Fact]
    public void Minimising_silences_without_another_frame()
    {
        Add("hum");
        Play("hum");
        Assert.Equal(1, HeardAfter());
        App.SetPaused(true);
        // Heard runs no engine step, so the silence can't come from a frame update.
        Assert.Equal(0, Heard());
        App.SetPaused(false);
        Assert.Equal(1, HeardAfter());
    }

    [Fact]
    public void A_delayed_sound_starts_also_when_it_was_paused_while_waiting()
    {
        Add("late").Delay = 1;
        Play("late");
        Assert.Equal((0, true), (HeardAfter(0.5f), IsPlaying("late")));

        // Paused time doesn't count towards the 1 s delay: 0.5 s before the pause and 0.3 s after
        // it leave the sound waiting, and 0.4 s more reach 1.2 s.
        manager.PauseAllSounds(true, "menu");
        Assert.Equal(0, HeardAfter(2));
        manager.PauseAllSounds(false, "menu");
        Assert.Equal(0, HeardAfter(0.3f));
        Assert.Equal(1, HeardAfter(0.4f));
    }

    [Fact]
    public void An_object_from_the_pool_remembers_nothing_and_is_no_longer_the_music()
    {
        Add("jingle", Variant(0.1f));
        Add("hum");
        var music = PlayMusic("jingle")!;
        music.PlayingDuration = 0.5f;
        engine.Run(0.3f);

        // The jingle lasted 0.1 s, so its object is free for reuse. Its PlayingDuration of 0.5
        // must not carry over, hence the level of "hum" after a full second.
        Assert.Same(music, Play("hum"));
        Assert.False(StopMusic() || music.IsMusic);
        Assert.Equal(1, HeardAfter(1));
        Stop("hum");
        Assert.Equal(0, HeardAfter());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_more_objects_stay_than_the_limit_allows(bool skips)
    {
        var item = Add("hum");
        (item.MaxInstanceCount, item.SkipWhenExeeded, item.subItems![0].FadeOut) = (2, skips, 1);
        for (var i = 0; i < 5; i++)
        {
            engine.Run(0.1f);
            Assert.Equal(skips && i >= 2, Play("hum") == null);
            // A repeat without a step in between is refused in both modes.
            Assert.Null(Play("hum"));
        }

        // Without skipping, later sounds push out older ones, which fade for 1 s; after 1.5 s just
        // the two allowed are left.
        Assert.Equal(2, HeardAfter(1.5f));
    }

    [Fact]
    public void The_music_channel_holds_one_piece_and_is_empty_after_a_refusal()
    {
        Add("calm").Volume = 0.5f;
        Add("loud");
        PlayMusic("loud");
        engine.Run(0.1f);
        PlayMusic("calm");
        Assert.Equal(0.5f, HeardAfter());

        PauseMusic();
        Assert.Equal((0, true), (HeardAfter(), UnpauseMusic(2)));
        Assert.Equal(0.5f, HeardAfter());

        // Null from ?? needs both sides to be null. The refused request has also ended "calm".
        Assert.Null(PlayMusic("unknown") ?? GetCurrentMusic());
        Assert.Equal(0, HeardAfter());
    }

    [Fact]
    public void Overlapping_music_hands_over_to_a_fresh_object()
    {
        Add("theme").OverlapTime = 1;
        var first = PlayMusic("theme");

        Assert.Equal(1, HeardAfter(1.5f));
        Assert.NotSame(first, Assert.Single(GetPlayingAudioObjects("theme")));
        Assert.True(GetCurrentMusic()!.IsMusic);
    }

    [Fact]
    public void A_sequence_adds_its_variants_until_its_parent_is_gone()
    {
        var item = Add("chord", Variant(), Variant(), Variant());
        (item.SubItemPickMode, item.delayBetweenSubItemsInSequence) = (SoundPickSubItemMode.Simultaneously, 1);
        var parent = Scene.Create("Bell");
        Play("chord", parent);

        // Variants start at 0, 1 and 2 s and add up: one at 0.5 s, two at 1.5 s. The parent goes
        // before the third is due.
        Assert.Equal((1, 2), (HeardAfter(0.5f), HeardAfter(1)));
        parent.Destroy();
        Assert.Equal((0, false), (HeardAfter(1), IsPlaying("chord")));
    }

    [Fact]
    public void A_native_sound_ends_when_the_native_side_says_so()
    {
        manager.SimpleSoundTemplate = new SceneObject("Native").Add<NativeSoundObject>();
        Add("beep").subItems![0].clipref.assetGUID = "g";
        var endings = 0;
        Play("beep")!.Callback = () => endings++;
        engine.Run(1);

        VxSoundManager.OnStoppedSoundCallback("g__1");
        engine.Step();
        Assert.Equal((1, false), (endings, IsPlaying("beep")));
    }

    [Fact]
    public void Variants_are_picked_by_their_mode_and_weight()
    {
        var item = Add("step", new(), new(), new() { Probability = 2 });
        manager.ValidateSounds();

        Assert.Equal([0, 1, 2, 0, 1], Picks(SoundPickSubItemMode.Sequence, 5));
        // Weights 1, 1 and 2 give the last variant 2 / 4 of the picks, about 500.
        Assert.InRange(Picks(SoundPickSubItemMode.Random, 1000).Count(index => index == 2), 450, 550);
        var picks = Picks(SoundPickSubItemMode.RandomNotSameTwice, 300);
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Null(item.ChooseSubItems(SoundPickSubItemMode.Disabled));

        List<int> Picks(SoundPickSubItemMode mode, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => Array.IndexOf(item.subItems!, item.ChooseSubItems(mode)![0]))];
    }
}
