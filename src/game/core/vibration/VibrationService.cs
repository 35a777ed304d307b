/// <summary>Haptic feedback, when the player has it switched on. A request that comes too soon after another is dropped.</summary>
public sealed class VibrationService
{
    const float MinVibrationDelay = 0.05f;

    bool canPlayVibration = true;

    public VibrationService() => Scene.Create(nameof(VibrationPlayer)).Add<VibrationPlayer>();

    public void Vibrate(HapticKind type) => TryPlay(type, MinVibrationDelay, null);

    /// <summary>One haptic, then a continuous vibration for <paramref name="time"/> real seconds.</summary>
    public void Vibrate(HapticKind type, float time)
    {
        if (TryPlay(type, time, PermanentVibrationManager.DisablePermanentVibration))
            PermanentVibrationManager.EnablePermanentVibration(AmplitudeOf(type));
    }

    static int AmplitudeOf(HapticKind type) =>
        type switch
        {
            HapticKind.Selection or HapticKind.LightImpact => Haptics.LightAmplitude,
            HapticKind.MediumImpact => Haptics.MediumAmplitude,
            _ => Haptics.HeavyAmplitude,
        };

    bool TryPlay(HapticKind type, float busySeconds, Action? whenOver)
    {
        if (!canPlayVibration || Locator.StatisticsManager is not { IsVibrationEnabled: true })
            return false;

        Haptics.Impact(type);
        canPlayVibration = false;
        Tween.Delay(busySeconds, whenOver).InRealTime().OnComplete(() => canPlayVibration = true);
        return true;
    }
}
