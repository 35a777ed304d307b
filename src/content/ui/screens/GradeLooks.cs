/*
 * Draws an accuracy grade as a medal and as a ribbon, which Hud wraps for its accuracy view.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>How each accuracy grade looks, in the level and on the result screen alike.</summary>
static class GradeLooks
{
    /// <summary>A target under one, two or three stars.</summary>
    public static Image Medal(AccuracyGrade grade, float size)
    {
        const float DegreesApart = 38;
        // The enum's number sets the stars, so the grade with value 0 gets one; reordering the
        // enum changes the medals.
        var count = (int)grade + 1;
        var stars = Enumerable
            .Range(0, count)
            .Select(index => (index - (count - 1) / 2f) * DegreesApart)
            .Select(degrees =>
            {
                // Sine gives x and cosine y, so 0 degrees points straight up.
                var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
                return Icon(Icons.Star, size * 0.42f)
                    .Pin(Anchor.Centre, sin * size * 0.54f, cos * size * 0.54f)
                    .Tilted(-degrees);
            });
        return Icon(Icons.Target, size).Holding(stars);
    }

    public static Image Banner(AccuracyGrade grade, float width) =>
        grade switch
        {
            AccuracyGrade.Awesome => Ribbon("AWESOME", Palette.Purple, width),
            AccuracyGrade.Perfect => Ribbon("PERFECT", Palette.Orange, width),
            _ => Ribbon("GOOD", Palette.Blue, width),
        };
}
