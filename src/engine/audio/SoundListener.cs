namespace Velmara.Engine;

/// <summary>The player's ears. With none enabled, every sound is heard as if it had no place in the world.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> Listeners = [];

    static SoundListener() => Runtime.Stopped += Listeners.Clear;

    /// <summary>The listener enabled last.</summary>
    public static SoundListener? Current => Listeners.Count > 0 ? Listeners[^1] : null;

    protected internal override void WhenEnabled() => Listeners.Add(this);

    protected internal override void WhenDisabled() => Listeners.Remove(this);
}
