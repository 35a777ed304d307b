/*
 * Plays a widget's sound through the sound manager, registering its clip on first use, and adds a
 * haptic pulse if vibration is enabled.
 */
using Modules.General;

namespace Modules.UiKit;

static class UiSound
{
    /// <summary>Without a sound manager there is no haptic pulse either.</summary>
    public static void Play(string sound, string customKey, SoundClip? clip, HapticKind haptic)
    {
        if (Services.SoundManager is not { } sounds)
            return;

        bool isCustom = !string.IsNullOrEmpty(customKey);
        // A custom key takes precedence and is not registered here.
        if (!isCustom && !sounds.ContainsSound(sound))
            sounds.AddSound(sound, clip);
        sounds.Play(isCustom ? customKey : sound);

        if (Services.StatisticsManager is { IsVibrationEnabled: true })
            Haptics.Impact(haptic);
    }
}
