/*
 * Checks that the game's content is complete: what the code can ask for exists, resources have
 * their required fields set and their links alive, and sounds have a fitting level. Reflection
 * gathers constants and enumeration entries, so new ones are covered without a change here, except
 * numbered sounds, whose ranges are listed by hand. For resources, Inspect and InspectFields call
 * each other down through the object graph, sharing the set of objects already met and the list of
 * gaps, which is reported whole at the end.
 */
using System.Collections;
using System.Reflection;
using Modules.Sound;
using Velmara.Content;

namespace Velmara.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    readonly RunningGame game = new();
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, so equal but separate objects are both inspected, while shared ones
    /// are visited once and cycles end. A gap in a shared object is therefore listed under the
    /// first path that led to it.
    /// </summary>
    readonly HashSet<object> inspected = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> gaps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_path_and_enumeration_entry_that_the_code_can_ask_for_is_there()
    {
        // Constants that end in a slash are only the beginnings of paths and name no resource
        // themselves.
        IEnumerable<string> paths =
        [
            .. typeof(Paths).GetNestedTypes().SelectMany(Constants).Where(path => !path.EndsWith('/')),
            .. All<VfxService.VfxType>().Select(Paths.Vfx.GetVfxPath),
            .. All<LevelType>().Select(Data.Levels.GetLevelDataPath),
            .. All<GroupLevelsType>().Select(Data.Levels.GetGroupLevelsDataPath),
            .. All<LevelSegmentType>().Select(Data.LevelSegments.GetLevelSegmentTemplatePath),
        ];
        IEnumerable<object?> entries =
        [
            .. All<WeaponType>().Select(Data.Weapons.GetWeaponInfoByType),
            .. All<WeaponType>().Select(Data.Weapons.GetProgressWeaponIcon),
            .. All<BulletType>().Select(Data.BulletFlight.GetBulletByType),
            .. All<ScopeType>().Select(Data.Scopeses.GetScopeImage),
            .. All<PendantType>().Select(Data.Pendants.GetPendantByType),
            .. All<ThemeType>().Select(Data.Themes.GetThemeInfo),
            .. All<ThemeType>().Select(Data.Themes.GetThemeIcon),
            .. All<CharacterType>().Select(Data.Characters.GetCharacterTemplateByType),
            .. All<PlayerSkinType>().Select(skin => Data.Characters.GetPlayerSkinByType(skin).mesh),
            .. All<PlayerSkinType>().Select(skin => Data.Characters.GetPlayerSkinByType(skin).icon),
        ];

        Assert.All(paths, path => Assert.True(Catalogue.Has(path)));
        Assert.All(entries, Assert.NotNull);
    }

    [Fact]
    public void Every_resource_builds_with_its_required_references_set_and_its_links_alive()
    {
        // The paths are copied first, so that loading cannot disturb the loop.
        foreach (var path in Catalogue.Paths.ToList())
        {
            var resource = Catalogue.Load(path);
            // Inspect passes over scene objects, so a template's components are handed to it one
            // by one, those of inactive children included.
            IEnumerable<object?> parts = resource is SceneObject template
                ? template.GetAllInChildren<Component>(includeInactive: true)
                : [resource];
            foreach (var part in parts)
                Inspect(part, path);
        }

        Assert.True(gaps.Count == 0, string.Join('\n', gaps));
    }

    [Fact]
    public void Every_sound_key_has_a_clip_that_is_heard_and_does_not_clip()
    {
        // These keys are only prefixes; the numbers are the first and last variant, both included.
        var variants = new Dictionary<string, (int First, int Last)>
        {
            [SoundKeys.EnemyDeathPrefix] = (1, 6),
            [SoundKeys.BossPainPrefix] = (0, 6),
            [SoundKeys.RicochetPrefix] = (1, 6),
            [SoundKeys.VoicePlayerWinPrefix] = (1, 5),
            [SoundKeys.EnemyFootstepPrefix] = (1, 2),
            [SoundKeys.VoiceFallDownPrefix] = (1, 3),
            [SoundKeys.StarMiniPrefix] = (1, 3),
            [SoundKeys.WpnRifleShotPrefix] = (1, 3),
            [SoundKeys.WpnLaserShotPrefix] = (1, 3),
            [SoundKeys.WpnCrossbowShotPrefix] = (1, 3),
        };
        // A prefix with the range (1, 2) becomes two keys, ending in 1 and 2, as 2 - 1 + 1 = 2. A
        // key without a range stands for itself.
        var keys = Constants(typeof(SoundKeys))
            .SelectMany(key =>
                variants.TryGetValue(key, out var range)
                    ? Enumerable.Range(range.First, range.Last - range.First + 1).Select(number => key + number)
                    : [key]
            );

        // The loudest sample must lie between 5% and 80% of full scale. Math.Abs throws on the
        // lowest value of a narrow signed type, hence the cast to int before it.
        Assert.All(keys, key =>
            Assert.InRange(
                SoundManager.Instance.soundConfigs[key].clip!.Samples.ToArray().Max(sample => Math.Abs((int)sample))
                    / SoundClip.FullScale,
                0.05f,
                0.8f
            )
        );
    }

    /// <summary>
    /// An entry called "None" stands for no content, so nothing is looked up for it.
    /// </summary>
    static IEnumerable<T> All<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(value => value.ToString() != "None");

    /// <summary>
    /// IsLiteral keeps only const fields, whose value can be read without an instance; OfType drops
    /// those that are not strings.
    /// </summary>
    static IEnumerable<string> Constants(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetValue(null)).OfType<string>();

    void Inspect(object? value, string path)
    {
        // Strings must stop here, or they would be walked as sequences of characters. Add comes
        // last, so only objects worth walking are recorded. A boxed struct is a new reference each
        // time and is inspected wherever it occurs.
        if (value is null or string or SceneObject || value.GetType().IsPrimitive || !inspected.Add(value))
            return;

        // A link is checked but not followed, since the loop over the catalogue visits its target
        // anyway.
        if (value is AssetLink link)
        {
            if (!Catalogue.Has(link.ResourcePath))
                gaps.Add($"{path}: the link to \"{link.ResourcePath}\" is dead");
        }
        else if (value is IEnumerable items)
        {
            // Enumerating a dictionary gives key and value pairs, which have no public fields to
            // walk, so its values are taken instead.
            foreach (var item in (items as IDictionary)?.Values ?? items)
                Inspect(item, path);
        }
        else
            InspectFields(value, path);
    }

    void InspectFields(object owner, string path)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(owner);
            // A null is a gap only where the field is declared non-nullable and is not marked as
            // left out of serialization. A field compiled without nullable annotations is not
            // reported.
            if (
                value == null
                && nullability.Create(field).ReadState == NullabilityState.NotNull
                && !field.IsDefined(typeof(NonSerializedAttribute))
            )
                gaps.Add($"{path}: {owner.GetType().Name}.{field.Name} is not set");
            Inspect(value, path);
        }
    }
}
