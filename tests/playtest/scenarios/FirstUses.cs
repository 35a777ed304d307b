namespace Velmara.Playtest;

/// <summary>
/// The worst frame soon after each thing that the run meets for the first time: a screen or popup, the scope, a shot,
/// an effect or a sound. Whatever a first use costs, in the simulation or in drawing, shows in those frames.
/// </summary>
sealed class FirstUses
{
    /// <summary>Half a second: a screen paints its pictures as they come in, and the scope as it opens.</summary>
    const int FramesWatched = 30;

    /// <summary>A shot, an effect or a sound costs what it costs in the frame it starts, or in the next one it is drawn.</summary>
    const int FramesWatchedBriefly = 3;

    readonly HashSet<string> met = [];
    readonly Dictionary<string, double> worst = [];
    readonly List<Watch> watches = [];

    /// <summary>Something met lately is still being watched, so the frame should be drawn and timed.</summary>
    public bool IsWatching => watches.Count > 0;

    /// <summary>In milliseconds, by kind: a screen's name, or "scope", "shot", "effect", "sound".</summary>
    public IReadOnlyDictionary<string, double> Worst => worst;

    public void Meet(string kind, string? name = null, int frames = FramesWatchedBriefly)
    {
        if (met.Add($"{kind}/{name}"))
            watches.Add(new Watch(kind, frames));
    }

    /// <summary>Looks for what is new in the frame just run.</summary>
    public void LookAround()
    {
        if ((Sight.Popup?.Owner ?? Sight.Screen?.Owner) is { } shown)
            Meet(shown.Name, frames: FramesWatched);
        if (Scene.Find<ScopeController>()?.animator.GetBool(ScopeController.ZoomInParameter) == true)
            Meet("scope", frames: FramesWatched);
        foreach (var effect in Scene.FindAll<Vfx>())
            Meet("effect", effect.Owner.Name);
        foreach (var sound in Scene.FindAll<SoundSource>())
            if (sound is { IsPlaying: true, Clip: { } clip })
                Meet("sound", clip.Name);
    }

    /// <summary>What is there already is no first use, and what was met so far belongs to start-up.</summary>
    public void TakeInWhatIsAround()
    {
        LookAround();
        watches.Clear();
        worst.Clear();
    }

    public void Record(double frameMs)
    {
        foreach (var watch in watches)
        {
            worst[watch.Kind] = Math.Round(Math.Max(worst.GetValueOrDefault(watch.Kind), frameMs), 2);
            watch.FramesLeft--;
        }
        watches.RemoveAll(watch => watch.FramesLeft == 0);
    }

    sealed class Watch(string kind, int frames)
    {
        public string Kind => kind;
        public int FramesLeft { get; set; } = frames;
    }
}
