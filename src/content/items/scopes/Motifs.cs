/*
 * Holds path data and finished SVG fragments for the scopes to place, turn and scale. Constants
 * are bare outlines, so a scope picks the colour and the stroke; properties and methods come
 * painted through Pen. Up is negative y.
 */
using static Velmara.Content.Lacquer;
using static Velmara.Content.Pen;

namespace Velmara.Content;

/// <summary>Ornaments that several scopes share, each about 120 across and drawn round the origin.</summary>
static class Motifs
{
    public const string Heart = "M0 55C-90-5-55-80 0-32C55-80 90-5 0 55Z";
    public const string Bolt = "M22-75L-42 12H-6L-22 75L42-16H6Z";
    public const string Tongue =
        "M0 45C-55 45-58-5-30-35C-28-15-16-14-14-22C-18-50 0-70 22-82C14-50 52-35 50 2C48 30 28 45 0 45Z";
    /// <summary>
    /// Starts at the origin and reaches up to -115, so a turn swings it about its stem.
    /// </summary>
    public const string Leaf = "M0 0C-42-30-30-85 0-115C30-85 42-30 0 0Z";

    public static string Rivet(Color color) => Spot(color, 15) + Stroke(Ink, 5, "M-7 7L7-7");

    public static string Flame => Shape(Orange, Tongue) + At(0, 18, Fill(Yellow, Tongue), 0.55);

    public static string Crown =>
        Shape(Gold, "M-70 45L-88-40L-40-5L0-62L40-5L88-40L70 45Z")
        + Fill(Brass, Box(-70, 27, 140, 18))
        + Spot(Red, 12, 0, 4);

    /// <summary>
    /// Eye and tooth line are drawn for one side and mirrored.
    /// </summary>
    public static string Skull(Color bone) =>
        Shape(bone, "M-30 62V38C-85 15-70-62 0-62C70-62 85 15 30 38V62Z")
        + Mirrored(Fill(Ink, Circle(17, 25, -4)) + Stroke(Ink, 6, "M11 46V62"))
        + Fill(Ink, "M0 14L9 31H-9Z");

    public static string Eyeball(Color iris) =>
        Spot(White, 56) + Fill(iris, Circle(32, 0, 6)) + Fill(Ink, Circle(18, 0, 6)) + Fill(White, Circle(9, -12, -6));
}
