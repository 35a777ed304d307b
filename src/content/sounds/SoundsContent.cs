using Modules.Sound;
using Modules.UiKit;

namespace Velmara.Content;

/// <summary>The sound manager's template, with a clip for every key.</summary>
public static class SoundsContent
{
    public const string ManagerPath = "Services/SoundManager";

    /// <summary>Roomy, because the cap stops the newest sound, which may be the music.</summary>
    const int MostSoundsAtOnce = 28;

    /// <summary>In the order in which a run first needs them.</summary>
    static IEnumerable<Recipe> Recipes =>
        [
            .. Music.Loops,
            .. InterfaceSounds.Screens,
            .. ActionSounds.Weapons,
            .. ActionSounds.Impacts.Concat(VoiceSounds.Cast).Select(recipe => recipe with { IsInWorld = true }),
            .. VoiceSounds.Player,
            .. InterfaceSounds.Rewards,
            .. InterfaceSounds.Shelter,
            .. ActionSounds.Aircraft,
        ];

    public static void Register()
    {
        Catalogue.Add(ManagerPath, Manager);
        Catalogue.Add(UiSoundSettings.FileName, () =>
            new UiSoundSettings { buttonDefaultSound = InterfaceSounds.Click }
        );
    }

    static SoundManager Manager()
    {
        var recipes = Recipes.ToList();
        var manager = new SoundManager
        {
            maxSoundsCount = MostSoundsAtOnce,
            soundConfigs = recipes.ToDictionary(recipe => recipe.Key, recipe => recipe.Configure()),
            soundsLimiter = recipes
                .Where(recipe => recipe.Limit > 0)
                .ToDictionary(recipe => recipe.Key, recipe => recipe.Limit),
        };
        if (!App.IsHeadless)
            _ = WarmInTurn([.. manager.soundConfigs.Values.Select(config => config.clip!)]);
        return new SceneObject(nameof(SoundManager)).Add(manager);
    }

    // One at a time, which leaves the other cores to start-up.
    static async Task WarmInTurn(SoundClip[] clips)
    {
        foreach (var clip in clips)
            await clip.Warm().ConfigureAwait(false);
    }
}
