/*
 * Checks that a sound player registers its clip with the sound service only when clicked, and that
 * the same click gives one haptic impact if vibration is on and none if it is off.
 */
using Modules.General.Abstraction;
using Modules.Sound;

namespace Modules.UiKit.Tests;

public sealed class UiSoundTests : UiFixture
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_sound_registers_its_clip_at_its_moment_and_pulses_only_with_vibration_on(bool vibrates, int pulses)
    {
        SoundManager sounds = Scene.Create("Sounds").Add<SoundManager>();
        General.Services.CreateServiceSingleton<ISoundManager, SoundManager>(sounds);
        Statistics.IsVibrationEnabled = vibrates;
        var clip = new SoundClip("Click", 0.1f, _ => { });
        var player = Scene
            .Create("Widget")
            .Add(
                new UiSoundPlayer
                {
                    sound = "Click",
                    clip = clip,
                    vibrationType = HapticKind.LightImpact,
                }
            );
        // Lets the player start up first, so the check proves that starting alone does not
        // register the clip.
        Engine.Step();
        Assert.False(sounds.ContainsSound("Click"));

        player.WhenClicked(default);
        Assert.True(sounds.ContainsSound("Click"));
        Assert.Equal(pulses, Haptics.ImpactCount);
    }
}
