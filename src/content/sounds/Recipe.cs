using Modules.General.Abstraction;
using Modules.Sound;

namespace Velmara.Content;

/// <summary>How the sound of one key is made and played.</summary>
/// <param name="Peak">Its loudest sample. Loudness is baked in, since the game fades every music to a volume of 1.</param>
sealed record Recipe(string Key, double Seconds, double Peak, Action<Synth> Play)
{
    /// <summary>Within this many metres a world sound is at full strength; segments are about this far from the stand.</summary>
    const float Earshot = 30;

    public bool IsLoop { get; init; }
    public bool IsMusic { get; init; }

    /// <summary>Comes from where it happens, a little to the left or right.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>How many may sound at once; 0 for no limit of its own.</summary>
    public int Limit { get; init; }

    /// <summary>The keys made of a stem and each number from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static IEnumerable<Recipe> Variants(
        string stem,
        int first,
        int last,
        double seconds,
        double peak,
        Action<Synth, int> play
    ) =>
        Enumerable
            .Range(first, last - first + 1)
            .Select(number => new Recipe(stem + number, seconds, peak, synth => play(synth, number - first)));

    public SoundConfig Configure() =>
        new()
        {
            clip = new SoundClip(Key, (float)Seconds, Fill),
            soundType = IsMusic ? SoundType.Music : default,
            loop = IsLoop,
            spatialBlend = IsInWorld ? 0.6f : 0,
            minDistance = Earshot,
        };

    void Fill(float[] samples)
    {
        var synth = new Synth(samples, seed: Key.Sum(letter => letter), IsLoop);
        Play(synth);
        synth.Finish(Peak);
    }
}
