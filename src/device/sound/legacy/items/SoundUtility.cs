namespace Modules.Obsolete.Sound;

public static class SoundUtility
{
    const float SemitonesPerOctave = 12;

    /// <summary>The playback speed that shifts a sound by so many semitones.</summary>
    public static float TransformPitch(float pitchSemiTones) => MathF.Pow(2, pitchSemiTones / SemitonesPerOctave);
}
