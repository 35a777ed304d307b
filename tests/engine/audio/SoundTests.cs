/*
 * Tests sound sources and clips by rendering the mixer's output directly. Play puts a source into
 * the scene and applies the set-up before starting it; Listen renders the next 10 ms and returns
 * them as left and right pairs. Running the engine moves playback positions along without
 * rendering anything for the test to hear.
 */
namespace Velmara.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    const int TenMilliseconds = Mixer.SampleRate / 100;

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Position_runs_while_muted_and_at_any_time_scale_holds_while_paused_and_ends_at_zero()
    {
        Clock.Scale = 0;
        var source = Play(Level(0.5f, seconds: 1), source => source.IsMuted = true);
        // Position is above 0 right after the start, so 0 can stand for a sound that is over.
        Assert.True(source.PlaybackPosition > 0);

        engine.Run(0.5f);
        source.Pause();
        engine.Run(5);
        Assert.Equal(0.5, source.PlaybackPosition, 0.01);

        source.Unpause();
        engine.Run(0.6f);
        Assert.Equal((0, false), (source.PlaybackPosition, source.IsPlaying));
    }

    [Fact]
    public void A_lazy_clip_is_made_once_and_only_for_a_listener()
    {
        var made = 0;
        // The fill value grows with the number of calls: 0.25 for the first, 0.5 if the clip were
        // made twice.
        var clip = new SoundClip("lazy", seconds: 1, samples => Array.Fill(samples, 0.25f * ++made));
        Play(clip);
        engine.Run(0.5f);
        Assert.Equal(0, made);

        // The first rendering asks for the samples and gets silence; they are made meanwhile, so
        // the test waits for IsReady.
        Assert.Equal(Vector2.Zero, Listen()[0]);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(30)));
        Assert.Equal(new Vector2(0.25f), Listen()[0]);
    }

    [Fact]
    public void A_resampled_loop_has_no_seam()
    {
        const int Rate = 22050,
            Hertz = 441;
        // 150 samples hold exactly 3 cycles of 50, so the end joins the start. The 100 ms heard
        // span 44.1 cycles and thus pass the joint 14 times.
        var cycles = Enumerable.Range(0, 3 * Rate / Hertz).Select(i => 0.5f * MathF.Sin(MathF.Tau * Hertz * i / Rate));
        Play(new SoundClip("tone", [.. cycles], Rate), source => source.IsLooping = true);

        var heard = Enumerable.Range(0, 10).SelectMany(_ => Listen()).Index();

        Assert.All(heard, frame =>
            Assert.Equal(0.5 * Math.Sin(Math.Tau * Hertz * frame.Index / Mixer.SampleRate), frame.Item.X, 0.002)
        );
    }

    [Fact]
    public void Destroying_a_source_silences_it_without_a_click()
    {
        var source = Play(Level(0.5f));
        Listen();

        source.Owner.Destroy();
        engine.Step();

        var heard = Listen();
        // Still at full level at first, silent at the end of 10 ms: the source fades instead of
        // breaking off.
        Assert.Equal(0.5, heard[0].X, 0.01);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_loud_mix_is_ducked_below_full_scale()
    {
        for (var i = 0; i < 8; i++)
            Play(Level(0.9f));

        // Undamped, the sum would be 8 * 0.9 = 7.2.
        Assert.All(Listen(), frame => Assert.InRange(frame.X, 0.7f, 1));
    }

    /// <summary>
    /// Source and group give 0.8 * 0.5 = 0.4 before distance. Logarithmic at 4 leaves 1/4, so 0.1;
    /// linear at 6 leaves (11 - 6) / (11 - 1), so 0.2. A source on the right reaches just that ear,
    /// and blend 0 ignores the place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 1, Rolloff.Logarithmic, 0.1f, 0.1f)]
    [InlineData(0, 0, 6, 1, Rolloff.Linear, 0.2f, 0.2f)]
    [InlineData(2, 0, 0, 1, Rolloff.Logarithmic, 0, 0.2f)]
    [InlineData(50, 0, 0, 0, Rolloff.Logarithmic, 0.4f, 0.4f)]
    public void Place_and_group_set_what_each_ear_hears(
        float x,
        float y,
        float z,
        float blend,
        Rolloff rolloff,
        float left,
        float right
    )
    {
        Scene.Create("Ears").Add<SoundListener>();
        Play(Level(0.8f), source =>
        {
            source.Owner.Position = new Vector3(x, y, z);
            (source.SpatialBlend, source.Rolloff, source.MaxDistance) = (blend, rolloff, 11);
            source.Group = new MixerGroup { Volume = 0.5f };
        });

        Assert.Equal(0, Vector2.Distance(new Vector2(left, right), Listen()[^1]), 0.001);
    }

    [Fact]
    public void Samples_beyond_full_scale_are_clipped_rather_than_wrapped_round()
    {
        var clip = new SoundClip("loud", [1.5f, 1, 0.25f, -1, -1.5f]);

        // Full scale is 32768: 0.25 gives 8192 and -1 fits, but 1 is one more than a short can
        // hold.
        Assert.Equal([short.MaxValue, short.MaxValue, 8192, short.MinValue, short.MinValue], clip.Samples.ToArray());
    }

    [Theory]
    [InlineData("tone.ogg", 1, 0.25)]
    [InlineData("tone.wav", 2, 0.02)]
    public void Files_decode_and_their_stumps_do_not(string name, int channels, double seconds)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "audio", name));

        var clip = SoundClip.Decode(name, file)!;

        Assert.Equal((22050, channels), (clip.SampleRate, clip.Channels));
        Assert.Equal(seconds, clip.Length, 0.005);
        Assert.Equal(0.5, clip.Samples.ToArray().Max() / SoundClip.FullScale, 0.06);
        Assert.All([0, 30], length => Assert.Null(SoundClip.Decode(name, file[..length])));
    }

    static SoundClip Level(float level, int seconds = 1) =>
        new("level", [.. Enumerable.Repeat(level, seconds * Mixer.SampleRate)]);

    static SoundSource Play(SoundClip clip, Action<SoundSource>? setUp = null)
    {
        var source = Scene.Create("Source").Add(new SoundSource { Clip = clip });
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    static Vector2[] Listen()
    {
        var samples = new float[TenMilliseconds * Mixer.Channels];
        Mixer.Render(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => new Vector2(frame))];
    }
}
