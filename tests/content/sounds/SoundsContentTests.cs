/*
 * Reads the raw samples of each configured sound and judges them by numbers: peak, average, the
 * joint of a loop, and the length and ends of a one-off effect. Nothing is played; the engine only
 * provides the registered content.
 */
using Modules.Sound;

namespace Velmara.Content.Tests;

public sealed class SoundsContentTests
{
    // Each sound alone leaves the mixer's limiter, which starts at 0.8, room for the music under it.
    const float LoudestPeak = 0.75f;
    const float QuietestPeak = 0.05f;
    const float LongestEffect = 2.5f;
    const float Silence = 1e-4f;
    /// <summary>
    /// The allowed offset grows with loudness: a peak of 0.5 permits an average of up to 0.01
    /// either way.
    /// </summary>
    const float MostOffsetPerPeak = 0.02f;

    [Fact]
    public void Every_sound_is_heard_below_the_limiter_without_offset_and_starts_and_ends_or_loops_without_a_click()
    {
        using var engine = new TestEngine(loadHooks: SoundsContent.Register);
        var configs = Catalogue.Load<SoundManager>(SoundsContent.ManagerPath)!.soundConfigs;

        Assert.NotEmpty(configs);
        Assert.All(configs, pair =>
        {
            var (key, config) = pair;
            // Dividing by full scale turns the samples into shares of it, the unit in which the
            // limits above are given.
            var samples = Array.ConvertAll(config.clip!.Samples.ToArray(), sample => sample / SoundClip.FullScale);
            var peak = samples.Max(MathF.Abs);
            var steps = samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).ToArray();

            Assert.True(peak is >= QuietestPeak and <= LoudestPeak, $"{key} peaks at {peak}");
            Assert.True(
                MathF.Abs(samples.Average()) <= MostOffsetPerPeak * peak,
                $"{key} is off centre by {samples.Average()}"
            );
            // A looping clip is judged by its seam and then leaves the lambda, so neither the
            // length limit nor the silent ends apply to it.
            if (config.loop)
            {
                // Played round, the last sample runs into the first: that step must be like any other in the clip.
                var seam = MathF.Abs(samples[0] - samples[^1]);
                Assert.True(seam <= steps.Max(), $"{key} jumps by {seam} where it loops, at most {steps.Max()} inside");
                return;
            }
            Assert.True(config.clip.Length <= LongestEffect, $"{key} lasts {config.clip.Length} s");
            Assert.True(
                MathF.Abs(samples[0]) <= Silence && MathF.Abs(samples[^1]) <= Silence,
                $"{key} starts at {samples[0]} and ends at {samples[^1]}"
            );
        });
    }
}
