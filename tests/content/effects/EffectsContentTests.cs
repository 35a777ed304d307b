/*
 * Spawns one instance of each effect kind in a single engine and counts live particles at two
 * moments, 0.2 s and 4 s in. At the first, all kinds must show something; at the second, only the
 * endless ones may.
 */
using static VfxService;

namespace Velmara.Content.Tests;

public class EffectsContentTests
{
    static readonly VfxType[] Endless = [VfxType.KeyAura, VfxType.ShinesKey, VfxType.CupSteamInGame];

    [Fact]
    public void Every_kind_shows_something_at_once_and_only_the_endless_ones_outlast_four_seconds()
    {
        using var engine = new TestEngine(loadHooks: EffectsContent.Register);
        var effects = Enum.GetValues<VfxType>()
            .Where(kind => kind != VfxType.None)
            .ToDictionary(
                kind => kind,
                kind =>
                    Template.Instantiate(Catalogue.Load<SceneObject>(Paths.Vfx.GetVfxPath(kind))!.Require<Vfx>()).Owner
            );
        // It turns towards the game's root, which this scene lacks.
        effects[VfxType.ShinesKey].Require<VfxShines>().Enabled = false;

        engine.Run(0.2f);
        Assert.Equal(effects.Keys, Showing());
        engine.Run(3.8f);
        // Dictionary keys follow GetValues, which sorts by value, so the expected kinds are sorted
        // as well before the two sequences are compared.
        Assert.Equal(Endless.Order(), Showing());

        IEnumerable<VfxType> Showing() =>
            effects.Keys.Where(kind =>
                effects[kind].GetAllInChildren<ParticleEmitter>().Any(spray => spray.ParticleCount > 0)
            );
    }
}
