/*
 * Tests how clips are loaded from files for the legacy sound manager, shared between sounds and
 * dropped when the buffer is full. Loading answers later, so the tests run the engine until a
 * sound plays, a callback fires or Load has its answer.
 */
using Modules.Obsolete.Sound;
using static Modules.Obsolete.Sound.SoundsManager;

namespace Velmara.DeviceTests;

public sealed class LegacyStreamingTests : LegacySoundFixture
{
    const string Tone = "Assets/StreamingAssets/Sounds/tone.ogg";

    [Fact]
    public void All_who_ask_for_a_loading_clip_get_it_but_one_that_was_stopped_stays_silent()
    {
        Add("tone", new SoundSubItem { clipref = new(Tone) }).Loop = SoundLoopMode.LoopSubitem;
        var (stopped, second) = (Play("tone")!, (StreamingSoundObject)Play("tone")!);
        stopped.Stop(0);

        // Had the stopped sound started as well, the level would be near 10.
        engine.RunUntil(() => second.Source.IsPlaying);

        // The file peaks at five times the level of the other test sounds.
        Assert.Equal(5, HeardAfter(), 0.6);
        Assert.Equal(["tone"], GetUsedAudioClipNames());
    }

    [Fact]
    public void A_missing_file_ends_the_sound_and_is_not_remembered()
    {
        Add("lost", new SoundSubItem { clipref = new("Assets/StreamingAssets/lost.ogg") });
        var hasEnded = false;
        Play("lost")!.Callback = () => hasEnded = true;
        engine.RunUntil(() => hasEnded);

        Assert.Contains(engine.Entries, entry => entry.Message.Contains("Loaded audio clip is null. Name : lost"));
        // The same name with a valid path must load, so the failure was not kept.
        Assert.NotNull(Load("lost"));
    }

    [Fact]
    public void A_full_buffer_drops_the_longest_unused_clips_but_none_that_plays()
    {
        var size = new FileInfo(Path.Combine(Folders.ReadOnly, "Sounds", "tone.ogg")).Length * 9.7e-7f;
        Catalogue.Add(VxSoundsSettings.FileName, () =>
            new VxSoundsSettings { maxBufferSize = 3.5f * size, clipsSizeToUnload = 1.5f * size }
        );
        Add("tone", new SoundSubItem { clipref = new(Tone) }).Loop = SoundLoopMode.LoopSubitem;
        SoundClip[] clips = [Load("tone")!, Load("a")!, Load("b")!];
        Play("tone");
        foreach (var clip in new[] { clips[2], clips[1] })
        {
            engine.Step();
            Assert.Same(clip, Load(clip.Name));
        }

        // Four clips exceed the limit of 3.5 and 1.5 must be freed, which takes two. "tone" is
        // playing and "a" was used after "b", so "b" goes at once and "a" later.
        clips = [.. clips, Load("c")!];
        Assert.Equal([false, false, true, false], clips.Select(clip => clip.IsDestroyed));
        engine.Run(0.6f);
        Assert.Equal([false, true, true, false], clips.Select(clip => clip.IsDestroyed));
    }

    SoundClip? Load(string name)
    {
        // A list tells an answer of null from no answer yet.
        var answers = new List<SoundClip?>();
        manager.StreamingAudioBuffer.LoadClip(name, Tone, isStreaming: false, answers.Add);
        engine.RunUntil(() => answers.Count > 0);
        return answers[0];
    }
}
