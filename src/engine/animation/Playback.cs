namespace Velmara.Engine;

/// <summary>Plays one clip at a time on a hierarchy, and fades from the pose it finds into that clip.</summary>
sealed class Playback(SceneObject root)
{
    /// <summary>One property of one object, with the value it had before any clip touched it.</summary>
    sealed class Channel(object holder, AnimatedProperty property)
    {
        public object Holder => holder;
        public AnimatedProperty Property => property;
        public Vector4 Rest { get; } = property.Read(holder);
        public Vector4 FadeStart { get; set; }

        /// <summary>Null when the current clip has no keys for it.</summary>
        public Track? Track { get; set; }
        public bool IsAtRest { get; set; }
    }

    readonly List<Channel> channels = [];
    float time;
    int nextEvent;
    float fadeSeconds;
    float fadeElapsed;
    bool isStill;

    // Tells an advance that one of its events has started another clip.
    int plays;

    public Clip? Clip { get; private set; }

    /// <summary>True once a clip has ended; for a looping clip, only after the advance that finished a cycle.</summary>
    public bool IsAtEnd { get; private set; }
    public bool IsFading => fadeElapsed < fadeSeconds;

    /// <summary>Properties that the clip has no keys for return to rest. Without a clip the pose stays as it is.</summary>
    public void Play(Clip? clip, float fade)
    {
        Clip = clip;
        (time, nextEvent, fadeElapsed, fadeSeconds) = (0, 0, 0, clip is null ? 0 : fade);
        IsAtEnd = isStill = false;
        plays++;
        if (clip is null)
            return;

        ReleaseChannels();
        foreach (Track track in clip.Tracks)
            Bind(track);
        foreach (Channel channel in channels)
            channel.FadeStart = channel.Property.Read(channel.Holder);
    }

    public void ReturnToRest()
    {
        Play(null, 0);
        ReleaseChannels();
        Pose();
    }

    /// <summary>Stops, and lets go of the objects: the next clip takes the pose it finds as their rest.</summary>
    public void Forget()
    {
        Play(null, 0);
        channels.Clear();
    }

    /// <summary>Jumps ahead without raising the events on the way.</summary>
    public void Skip(float seconds)
    {
        if (Clip is not { Length: > 0 } clip)
            return;

        time = clip.Loops ? (time + seconds) % clip.Length : Math.Min(time + seconds, clip.Length);
        nextEvent = 0;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || isStill)
        {
            IsAtEnd = true;
            return;
        }

        time += seconds;
        fadeElapsed += seconds;
        IsAtEnd = time >= clip.Length;
        bool loops = clip.Loops && clip.Length > 0;
        int cycles = loops ? (int)(time / clip.Length) : 0;
        time = loops ? time % clip.Length : Math.Min(time, clip.Length);

        // A finished clip stops writing, which leaves its objects free for tweens.
        isStill = IsAtEnd && !loops && !IsFading;
        Pose();
        RaiseEvents(clip, cycles);
    }

    void RaiseEvents(Clip clip, int finishedCycles)
    {
        int play = plays;
        for (int cycle = 0; cycle <= finishedCycles && play == plays; cycle++)
        {
            if (cycle > 0)
                nextEvent = 0;

            float until = cycle < finishedCycles ? clip.Length : time;
            while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= until)
                clip.Events[nextEvent++].Raise(root);
        }
    }

    void Pose()
    {
        // By index: activating an object may run code that plays another clip.
        for (int i = 0; i < channels.Count; i++)
        {
            Channel channel = channels[i];
            if (channel.IsAtRest)
                continue;

            Vector4 value = channel.Track?.ValueAt(time, channel.Rest) ?? channel.Rest;
            if (IsFading)
                value = channel.Property.Blend(
                    channel.FadeStart,
                    value,
                    Ease.InOutSine.Evaluate(fadeElapsed / fadeSeconds)
                );
            channel.IsAtRest = channel.Track is null && !IsFading;
            channel.Property.Write(channel.Holder, value);
        }
    }

    void ReleaseChannels()
    {
        foreach (Channel channel in channels)
            channel.Track = null;
    }

    void Bind(Track track)
    {
        if (
            Engine.Clip.Locate(root, track.Path) is not { } target
            || track.Property.FindHolder(target) is not { } holder
        )
            return;

        Channel channel = ChannelOf(holder, track.Property);
        channel.Track = track;
        channel.IsAtRest = false;
    }

    Channel ChannelOf(object holder, AnimatedProperty property)
    {
        foreach (Channel channel in channels)
        {
            if (channel.Holder == holder && channel.Property.Name == property.Name)
                return channel;
        }

        channels.Add(new Channel(holder, property));
        return channels[^1];
    }
}
