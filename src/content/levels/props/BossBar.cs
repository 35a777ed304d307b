using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The health bar that floats over a boss.</summary>
static class BossBar
{
    const float UnitsPerMetre = 160;

    public static EnemyHpBar Build()
    {
        var canvas = WorldCanvas(UnitsPerMetre, AnchoredBar(Palette.Red, 400, 64));
        return canvas.Owner.Add(new EnemyHpBar { canvas = canvas });
    }
}
