namespace Velmara.Engine;

/// <summary>A desktop has no vibration motor, so this only records what was asked for.</summary>
public static class Haptics
{
    public const int LightAmplitude = 40;
    public const int MediumAmplitude = 120;
    public const int HeavyAmplitude = 255;

    static Haptics() =>
        Runtime.Stopped += () => (ImpactCount, LastImpact, VibrationCount, Vibration) = (0, HapticKind.None, 0, null);

    public static int ImpactCount { get; private set; }
    public static HapticKind LastImpact { get; private set; } = HapticKind.None;
    public static int VibrationCount { get; private set; }

    /// <summary>The last continuous vibration, unless it was cancelled.</summary>
    public static (long Milliseconds, int Amplitude)? Vibration { get; private set; }

    public static void Impact(HapticKind kind)
    {
        if (kind == HapticKind.None)
            return;

        LastImpact = kind;
        ImpactCount++;
    }

    /// <summary>Replaces the running vibration. The amplitude goes from 1 to 255.</summary>
    public static void Vibrate(long milliseconds, int amplitude)
    {
        Vibration = (milliseconds, amplitude);
        VibrationCount++;
    }

    public static void Cancel() => Vibration = null;
}

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
