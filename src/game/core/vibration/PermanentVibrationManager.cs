/// <summary>Keeps a vibration going until it is disabled.</summary>
public static class PermanentVibrationManager
{
    const long AndroidVibrationPlayTime = 3_600_000;
    const float AndroidPlayDelay = 0.2f;

    static bool shouldPlay;
    static bool isDelayedVariant;
    static HapticKind delayedHapticType;
    static int hapticPeriod;
    static int hapticPeriodCounter;
    static int androidAmplitude;
    static float latestPlayTime;

    /// <summary>
    /// Static state survives a stopped run, so a vibration left on would otherwise resume in the
    /// next one.
    /// </summary>
    static PermanentVibrationManager() =>
        Runtime.Stopped += () => (shouldPlay, hapticPeriodCounter, latestPlayTime) = (false, 0, 0);

    /// <summary>
    /// Only sets state; the vibration starts in a later CustomUpdate, once AndroidPlayDelay has
    /// passed since the last play.
    /// </summary>
    public static void EnablePermanentVibration(int amplitude)
    {
        isDelayedVariant = false;
        androidAmplitude = amplitude;
        shouldPlay = true;
    }

    /// <summary>One haptic every <paramref name="period"/> frames.</summary>
    public static void EnableDelayedPermanentVibration(HapticKind type, int period)
    {
        isDelayedVariant = true;
        hapticPeriod = period;
        delayedHapticType = type;
        shouldPlay = true;
    }

    /// <summary>
    /// Clears the flag as well as cancelling, or the next CustomUpdate could start the vibration
    /// again.
    /// </summary>
    public static void DisablePermanentVibration()
    {
        shouldPlay = false;
        Haptics.Cancel();
    }

    public static void CustomUpdate()
    {
        if (!shouldPlay)
            return;

        // Counts calls: with a period of 3, the first two only count, and the third plays and
        // resets to 0. A period of 1 or less plays on every call.
        if (isDelayedVariant && ++hapticPeriodCounter >= hapticPeriod)
        {
            hapticPeriodCounter = 0;
            Haptics.Impact(delayedHapticType);
        }
        else if (!isDelayedVariant && Clock.RealTime - latestPlayTime >= AndroidPlayDelay)
        {
            // Issued again every 0.2 seconds of real time, so it keeps going while game time is
            // frozen.
            Haptics.Vibrate(AndroidVibrationPlayTime, androidAmplitude);
            latestPlayTime = Clock.RealTime;
        }
    }
}
