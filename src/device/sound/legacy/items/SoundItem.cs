namespace Modules.Obsolete.Sound;

public enum SoundLoopMode
{
    DoNotLoop = 0,

    /// <summary>The only mode that loops.</summary>
    LoopSubitem = 1,
    LoopSequence = 2,
}

public enum SoundPickSubItemMode
{
    Disabled = 0,
    Random = 1,
    RandomNotSameTwice = 2,
    Sequence = 3,
    Simultaneously = 4,
}

/// <summary>A sound that is played by its name, with its variants and its rules. Times are in seconds.</summary>
public sealed class SoundItem
{
    public const float MIN_TIME_BETWEEN_PLAY_CALLS = 0.05f;

    public string Name = "";
    public SoundLoopMode Loop;
    public int loopSequenceCount;
    public bool DestroyOnLoad = true;
    public float Volume = 1;
    public SoundPickSubItemMode SubItemPickMode = SoundPickSubItemMode.RandomNotSameTwice;

    /// <summary>0 is no limit.</summary>
    public int MaxInstanceCount;

    /// <summary>At the limit: refuse the new play, rather than stop the oldest.</summary>
    public bool SkipWhenExeeded;
    public float Delay;

    /// <summary>When positive, the item starts again after this long while the playing object fades out.</summary>
    public float OverlapTime;
    public float MinTimeBetweenPlays = MIN_TIME_BETWEEN_PLAY_CALLS;
    public bool overrideAudioSourceSettings;
    public float audioSource_MinDistance = 1;
    public float audioSource_MaxDistance = 500;

    /// <summary>Between the variants of a simultaneous item; negative starts them all at once.</summary>
    public float delayBetweenSubItemsInSequence = -1;
    public SoundSettings? SoundSettingsOverride;
    public SoundSubItem[]? subItems;

    /// <summary>On the manager's clock.</summary>
    internal double lastPlayedTime = -1;

    int lastChosen = -1;

    public SoundsCategory Category { get; private set; } = null!;

    SoundSubItem[] Variants => subItems ?? [];

    public void Initialize(SoundsCategory categ)
    {
        Category = categ;
        var total = Variants.Sum(variant => variant.Probability);
        var sum = 0f;
        foreach (var variant in Variants)
        {
            variant.Initialize(this);
            variant.SummedProbability = sum += variant.Probability / total;
        }
    }

    /// <summary>The one variant to play next, or null. A single variant is chosen in every mode.</summary>
    public SoundSubItem[]? ChooseSubItems(SoundPickSubItemMode pickMode)
    {
        var count = Variants.Length;
        if (count == 0 || (count > 1 && pickMode == SoundPickSubItemMode.Disabled))
            return null;

        lastChosen = pickMode switch
        {
            SoundPickSubItemMode.Random => ChooseRandomSubitem(true),
            SoundPickSubItemMode.RandomNotSameTwice => ChooseRandomSubitem(false),
            SoundPickSubItemMode.Sequence or SoundPickSubItemMode.Simultaneously => ChooseNextSubItem(count),
            _ => 0,
        };
        return [Variants[lastChosen]];
    }

    /// <summary>Draws by weight; without repeats, the weight of the last choice is taken out of the draw.</summary>
    public int ChooseRandomSubitem(bool allowSameElementTwiceInRow)
    {
        if (Variants.Length <= 1)
            return 0;

        var avoids = !allowSameElementTwiceInRow && lastChosen >= 0 && lastChosen < Variants.Length;
        var excluded = avoids ? SummedUpTo(lastChosen) - SummedUpTo(lastChosen - 1) : 0;
        var draw = Chance.Range(0, 1 - excluded);
        for (var i = 0; i < Variants.Length - 1; i++)
        {
            var isAvoided = avoids && i == lastChosen && SummedUpTo(i) != 1;
            if (!isAvoided && SummedUpTo(i) - (i > lastChosen ? excluded : 0) > draw)
                return i;
        }

        return Variants.Length - 1;
    }

    public int ChooseNextSubItem(int length) => ++lastChosen < length ? lastChosen : 0;

    public void ResetLastChosen() => lastChosen = -1;

    /// <summary>Does nothing: streamed clips are unloaded by their buffer.</summary>
    public void UnloadAudioClip() { }

    float SummedUpTo(int index) => index < 0 ? 0 : Variants[index].SummedProbability;
}
