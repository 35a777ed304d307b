/*
 * Gives the legacy sound tests an engine, a listener and a manager, and measures the mixer's
 * output. Tests register items with Add, play them and read the level with HeardAfter, which runs
 * the engine and then calls Heard. The engine field is initialised before the constructor body, so
 * it exists when the scene objects are made.
 */
using Modules.Obsolete.Sound;

namespace Velmara.DeviceTests;

/// <summary>A manager with the category "effects" below "all", and an ear on the mixer.</summary>
public abstract class LegacySoundFixture : IDisposable
{
    /// <summary>What one sound at full volume is heard as.</summary>
    const float ClipLevel = 0.1f;

    protected readonly TestEngine engine = new();
    protected readonly SoundsCategory effects = new() { Name = "effects", parentCategoryName = "all" };
    protected readonly SoundsManager manager;

    protected LegacySoundFixture()
    {
        Catalogue.Add(VxSoundsSettings.FileName, () => new VxSoundsSettings());
        Scene.Create("Ears").Add<SoundListener>();
        manager = Scene
            .Create("Sounds")
            .Add(
                new SoundsManager
                {
                    AudioCategories = [new() { Name = "all" }, effects],
                    SimpleSoundTemplate = new SceneObject("Simple").Add<SingleSoundObject>(),
                    StreamingSoundTemplate = new SceneObject("Streaming").Add<StreamingSoundObject>(),
                }
            );
    }

    public void Dispose() => engine.Dispose();

    protected static SoundSubItem Variant(float seconds = 30) =>
        new() { clip = new SoundClip("level", [.. Enumerable.Repeat(ClipLevel, (int)(seconds * Mixer.SampleRate))]) };

    /// <summary>The mixer's peak once it has settled, in sounds at full volume.</summary>
    protected static float Heard()
    {
        // Renders 0.1 s and takes the peak of the last 1000 samples, so a change of level at the
        // start is left out. A mix of 0.04 reads as 0.4.
        var output = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        Mixer.Render(output);
        return MathF.Round(output[^1000..].Max() / ClipLevel, 2);
    }

    protected float HeardAfter(float seconds = 0.1f)
    {
        engine.Run(seconds);
        return Heard();
    }

    protected SoundItem Add(string name, params SoundSubItem[] variants)
    {
        // Without variants the item gets one of 30 s. The caller can still change the returned
        // item, as the category holds the same instance.
        var item = new SoundItem { Name = name, subItems = variants is [] ? [Variant()] : variants };
        effects.AudioItems = [.. effects.AudioItems, item];
        return item;
    }
}
