/*
 * Composes the SVG text of each prize scope by handing Pen.Picture a glass colour and a list of
 * parts. The parts are painted in order, later ones on top: first the reticle, then whatever the
 * rim should partly hide, then the rim and its ornaments, and last the aiming mark, so that
 * nothing covers it. Parts are drawn at twelve o'clock, at negative y, and then turned into place.
 * Each adds a number and a colour for every copy, and Blocks lays squares along the rim.
 */
using static Velmara.Content.Lacquer;
using static Velmara.Content.Motifs;
using static Velmara.Content.Pen;

namespace Velmara.Content;

/// <summary>The scopes that are won or bought, and fit any weapon.</summary>
static class PrizeScopes
{
    /// <summary>
    /// The edges run in multiples of 22, so the glint of 22 by 22 in Pixels covers exactly one
    /// cell.
    /// </summary>
    const string PixelHeart =
        "M0-55H22V-77H66V-55H88V11H66V33H44V55H22V77H-22V55H-44V33H-66V11H-88V-55H-66V-77H-22V-55Z";

    /// <summary>
    /// Each walks through this in order and starts again after eight, so a count that is a multiple
    /// of eight closes the circle without a break in the colours.
    /// </summary>
    static readonly Color[] Spectrum = [Red, Orange, Yellow, Lime, Mint, Blue, Purple, Magenta];

    /// <summary>
    /// The ring is built from bands instead of Rim. The white one covers 420 - 55 = 365 to 475, the
    /// same radii as the red sectors, and the ink below it shows 8 on either side. The rope comes
    /// before the bands, which hide its inner parts, and the waves run to x = 375, under the ring.
    /// </summary>
    public static string Lifebuoy() =>
        Picture(
            Blue,
            Line(White, 8, Circle(60)),
            Mirrored(Line(Cyan, 9, "M95 0q35-36 70 0t70 0t70 0t70 0")),
            Line(Cyan, 8, "M0-95V-220M0 95V220"),
            Around(4, Line(Tan, 18, "M-320-345Q-300-490 0-484Q300-490 320-345")),
            Band(Ink, 420, 126) + Band(White, 420, 110) + Band(Silver, 374, 18),
            Around(4, Shape(Red, Sector(365, 475, 38)) + Line(Tan, 18, "M0-362V-480"), 45),
            Bead(Red)
        );

    /// <summary>
    /// Sixteen circles reach 428 + 52 = 480 and give the icing a scalloped edge, still inside the
    /// dough, which ends at 489. The sprinkles cycle through three radii (400, 422 and 444) and
    /// turn by 67 degrees more each time to look scattered. Where i % 8 is 7 the rainbow would give
    /// magenta, too close to the icing, so white replaces it.
    /// </summary>
    public static string Doughnut() =>
        Picture(
            Pink,
            Line(Cream, 10, Circle(62)),
            Each(4, (i, color) => Line(color, 14, "M0-115V-175M0-220V-280")),
            Band(Ink, 424, 146) + Band(Tan, 424, 130),
            Around(16, Fill(Pink, Circle(52, 0, -428))) + Band(Pink, 412, 84),
            Each(26, (i, color) =>
                At(0, -400 - i % 3 * 22, Stroke(i % 8 == 7 ? White : color, 14, "M-16 0H16"), turn: i * 67)
            ),
            At(335, -345, Line(Green, 10, "M0-40Q10-100 60-115") + Spot(Red, 58) + Fill(White, Circle(13, -20, -20))),
            Bead(Magenta)
        );

    /// <summary>
    /// The leaves reach far beyond 500 and fit only because their turn of 45 degrees puts them in
    /// the corners of the square picture. The petals curve out to about 491, just inside its edge.
    /// The gold band has to follow them, since it covers their open feet at radius 360.
    /// </summary>
    public static string Daisy() =>
        Picture(
            Yellow,
            Around(5, Line(White, 7, "M-18-45C-70-130 70-130 18-45")),
            Around(4, At(0, -440, Shape(Green, Leaf), 1.7), 45),
            Rim(Green),
            Around(18, Shape(White, "M-42-360C-135-535 135-535 42-360Z") + Stroke(Silver, 8, "M0-390V-440")),
            Band(Ink, 362, 54) + Band(Gold, 362, 38),
            Around(36, Fill(Orange, Circle(7, 0, -362))),
            At(
                320,
                320,
                Spot(Ink, 36, 0, -66)
                    + Spot(Red, 72)
                    + Stroke(Ink, 8, "M0-70V70")
                    + Mirrored(Fill(Ink, Circle(14, 34, -20) + Circle(12, 30, 30))),
                turn: 30
            ),
            Bead(Orange)
        );

    /// <summary>
    /// The large crystals start at 30 degrees and the small stars at 0, so they alternate. In each
    /// cluster the side crystals are painted first and the middle one overlaps them; the cyan half
    /// on its right makes a shaded facet.
    /// </summary>
    public static string Frost() =>
        Picture(
            White,
            Around(6, Line(White, 8, "M0-40V-190M-28-125L0-95L28-125M-20-170L0-148L20-170")),
            Rim(Cyan.Lighter(0.4f)),
            Around(
                6,
                Mirrored(At(70, -420, Shape(Sea, "M0-70L30 0L0 60L-30 0Z"), turn: 24))
                    + OnRim(Shape(White, "M0-62L44 5L0 125L-44 5Z") + Fill(Cyan, "M0-62L44 5L0 125Z")),
                30
            ),
            Around(6, OnRim(Shape(White, Star(6, 42, 17)))),
            Bead(Blue)
        );

    /// <summary>
    /// The scale of 2.3 enlarges the strokes as well, so the big heart is given thin ones: 7
    /// becomes about 16 and 4 about 9. The lace circles reach 456 + 34 = 490 and are painted before
    /// the rim, which leaves only their outer edge in sight.
    /// </summary>
    public static string Valentine() =>
        Picture(
            Pink,
            At(0, -8, Stroke(Ink, 7, Heart) + Stroke(Magenta, 4, Heart), 2.3),
            Mirrored(Line(White, 7, "M160 0H215L235-45L265 45L285 0H390")),
            Around(28, Spot(White, 34, 0, -456)),
            Rim(Pink),
            Each(8, (i, _) => OnRim(Shape(i % 2 == 0 ? Magenta : Red, Heart), i % 2 == 0 ? 0.8 : 1.6)),
            Bead(Red)
        );

    /// <summary>
    /// Blocks runs twice so that all the ink is down before any colour. The ink squares are 72 wide
    /// on a grid of 56 and would otherwise cover parts of their neighbours. The colour fades from
    /// lime at the top to blue at the bottom, and a square is darkened when x + y is an odd number
    /// of steps, which gives a chequerboard.
    /// </summary>
    public static string Pixels() =>
        Picture(
            Mint,
            Around(
                4,
                Shape(White, Box(-10, -110, 20, 60)) + Shape(Lime, Box(-10, -180, 20, 20) + Box(-10, -250, 20, 20))
            ),
            Blocks((x, y) => Fill(Ink, Box(x - 36, y - 36, 72, 72))),
            Blocks(
                (x, y) =>
                    Fill(
                        Color.Lerp(Lime, Blue, (y + 450) / 900f).Darker((x + y) % 112 == 0 ? 0 : 0.18f),
                        Box(x - 25, y - 25, 50, 50)
                    )
            ),
            Mirrored(At(375, -380, Shape(Red, PixelHeart) + Fill(White, Box(-66, -55, 22, 22)))),
            Shape(Red, Box(-8, -8, 16, 16))
        );

    /// <summary>
    /// The small stars on the rim start at 12 degrees and are 24 apart, so they fall 12 degrees to
    /// either side of the large ones at 0, 72 and so on. The five stars of the reticle are turned
    /// by 36 to sit opposite the notches of the big one.
    /// </summary>
    public static string Starry() =>
        Picture(
            Navy,
            Line(Yellow, 9, Star(5, 125, 62)),
            Around(5, At(0, -220, Shape(White, Star(4, 22, 7))), 36),
            Rim(Navy),
            Around(15, OnRim(Fill(White, Star(4, 20, 6))), 12),
            Around(5, OnRim(Shape(Yellow, Star(5, 78, 38)))),
            At(-325, -325, Shape(Cream, "M30-105A108 108 0 1 0 105 40A90 90 0 0 1 30-105Z")),
            Bead(Orange)
        );

    /// <summary>
    /// Each bone takes three layers: an outlined shaft, its outlined knobs, and a plain stroke that
    /// paints over the ink where they join. They come before the rim, so they seem to stick out
    /// from behind it, and at 45 degrees they use the room in the corners.
    /// </summary>
    public static string Poison() =>
        Picture(
            Green,
            Around(4, Line(Cream, 10, "M0-55V-160") + Mirrored(Spot(Cream, 11, 11, -168)), 45),
            Around(
                4,
                Line(Cream, 44, "M0-440V-555") + Mirrored(Spot(Cream, 34, 28, -572)) + Stroke(Cream, 44, "M0-500V-565"),
                45
            ),
            Rim(Coal),
            Around(12, OnRim(Fill(Lime, Circle(17, -22, 4) + Circle(9, 22, -12))), 15),
            At(0, -378, Skull(Lime), 1.7),
            Bead(Green)
        );

    /// <summary>A furry creature that holds the lens in its mouth.</summary>
    public static string Critter() =>
        Picture(
            Mint,
            Line(Orange, 10, Circle(66)),
            Cross(White, 9, 66, 130, 45),
            Mirrored(Turned(42, Shape(Cream, "M-60-450Q-60-590 50-630Q20-540 65-450Z"))),
            Shape(Mint, Star(30, 494, 460) + Circle(385)),
            Around(10, OnRim(Fill(Purple, Circle(19))), 18),
            Mirrored(Turned(158, Shape(White, "M-42-388L0-290L42-388Z")) + At(150, -395, Eyeball(Orange), 1.1)),
            At(0, -410, Eyeball(Purple), 1.35),
            Bead(Purple)
        );

    /// <summary>
    /// Polygon puts its first corner at twelve o'clock, so four corners make a diamond. The gems
    /// numbered 0 and 5 lie at the top and the bottom, where the crown and the skull are painted
    /// over them.
    /// </summary>
    public static string Kingpin() =>
        Picture(
            Wine,
            Line(Gold, 10, Polygon(4, 95)),
            Around(4, Line(Gold, 7, "M0-95V-300") + At(0, -310, Shape(Red, Polygon(4, 20)))),
            Rim(Wine),
            Band(Gold, 464, 14) + Band(Gold, 396, 14),
            Each(10, (i, _) => OnRim(Shape(i % 2 == 0 ? Cyan : Gold, Polygon(4, 42)))),
            At(0, -405, Crown, 1.5),
            At(0, 430, Skull(Gold), 1.1),
            Bead(Red)
        );

    /// <summary>A comic strip's explosion.</summary>
    public static string Bang() =>
        Picture(
            Yellow,
            Line(Yellow, 9, Star(8, 115, 68)),
            Around(8, Shape(White, "M0-200L9-340H-9Z"), 22.5),
            Around(4, Shape(Red, "M-220-390L-135-535L-75-480L0-660L65-485L140-530L220-390Q0-480-220-390Z"), 45),
            Rim(Orange),
            Shape(Yellow, Star(14, 492, 420) + Star(14, 400, 345)),
            At(
                -318,
                328,
                Line(Tan, 14, "M40-60Q70-120 120-100")
                    + Spot(Coal, 88)
                    + Stroke(White, 14, Arc(58, -80, -30))
                    + At(125, -100, Shape(Orange, Star(7, 44, 20)))
            ),
            Bead(Red)
        );

    /// <summary>
    /// The white ray enters from the left and seven colours leave at 84 to 102 degrees, about the
    /// right-hand side; Take(7) leaves out magenta. The facets fit only a count of 16: a step of
    /// 22.5 degrees is about 191 wide at radius 480 and 150 at 378, matching the 190 and 150 of the
    /// path.
    /// </summary>
    public static string Prism() =>
        Picture(
            Purple,
            Line(White, 9, Polygon(3, 130)),
            Line(White, 8, "M-390 60L-85-5"),
            string.Concat(Spectrum.Take(7).Select((color, i) => Turned(84 + i * 3, Stroke(color, 7, "M0-250V-390")))),
            Each(16, (_, color) =>
                Shape(color, "M-95-480H95L75-378H-75Z") + Fill(color.Lighter(0.45f), "M-95-480H95L-75-378Z")
            ),
            Bead(Magenta)
        );

    /// <summary>The round attic window of a brick house.</summary>
    public static string Attic() =>
        Picture(
            Cream,
            Line(Cream, 9, "M-70 65V-15L0-80L70-15V65Z"),
            Cross(Tan, 11, 125, 390),
            Shape(Copper.Darker(0.2f), Box(290, -470, 90, 200)),
            Rim(Cream),
            Each(18, (i, _) => Shape(i % 2 == 0 ? Copper : Maple, Sector(390, 470, 17))),
            Mirrored(Line(Ink, 66, "M0-460L450-255")) + Mirrored(Stroke(Red, 58, "M0-460L450-255")),
            At(
                0,
                425,
                Mirrored(Spot(Green, 42, 110, -25) + Spot(Pink, 24, 115, -55))
                    + Spot(Green, 50, 0, -30)
                    + Spot(Yellow, 26, 0, -65)
                    + Shape(Walnut, "M-175-10H175L155 60H-155Z")
            ),
            Bead(Red)
        );

    /// <summary>A viewfinder behind the blades of a shutter.</summary>
    public static string Shutter() =>
        Picture(
            Silver,
            Mirrored(Line(White, 9, "M130-150H210V-85M130 150H210V85")),
            Cross(White, 6, 28, 70),
            Around(8, Shape(Gunmetal, "M-140-338L290-338Q150-470-60-440Z")),
            Rim(Coal),
            Around(16, OnRim(Fill(White, Box(-38, -19, 76, 38)))),
            At(335, -335, Shape(Yellow, Star(8, 120, 55)) + Fill(White, Circle(38))),
            Bead(Red)
        );

    /// <summary>A laurel wreath with a medal.</summary>
    public static string Champion() =>
        Picture(
            Gold,
            Line(Gold, 9, Circle(75)),
            Around(4, Shape(Gold, "M0-40L14-120L0-230L-14-120Z")),
            Rim(Brass),
            Mirrored(Turned(98, Fan(8, 19, OnRim(Turned(-58, Shape(Gold, Leaf)) + Turned(-118, Shape(Yellow, Leaf)))))),
            At(
                0,
                395,
                Mirrored(Shape(Red, "M20-20L190 10L160 50L185 92L20 50Z"))
                    + Spot(Gold, 88)
                    + Band(Brass, 68, 9)
                    + Stroke(Ink, 22, "M-22-20L6-40V40")
            ),
            OnRim(Shape(White, Star(5, 62, 28))),
            Bead(Red)
        );

    /// <summary>A porthole, with a rocket going by.</summary>
    public static string Porthole() =>
        Picture(
            Navy,
            Line(Cyan, 7, Circle(55)),
            Turned(-20, Line(Orange, 8, "M-70-38C-250-10-250 45 0 45C250 45 250-10 70-38")),
            Cross(White, 6, 230, 390),
            Rim(Silver),
            Around(12, OnRim(Rivet(White)), 15),
            At(-310, 320, Spot(Purple, 85) + Turned(25, Line(Gold, 16, "M-88-18C-190 30 190 30 88-18"))),
            At(
                310,
                -320,
                At(0, 135, Flame, 0.9, 180)
                    + Mirrored(Shape(Red, "M40 10L95 75V120L35 85Z"))
                    + Shape(White, "M0-150Q90-50 42 95H-42Q-90-50 0-150Z")
                    + Shape(Red, "M0-150Q32-115 46-78H-46Q-32-115 0-150Z")
                    + Spot(Cyan, 24, 0, -15),
                scale: 1.1,
                turn: -40
            ),
            Bead(Orange)
        );

    /// <summary>Stitched skin, with the brain showing and an eye come loose.</summary>
    public static string Zombie() =>
        Picture(
            Olive,
            Around(4, Line(Lime, 8, "M0-40L5-130L-4-250") + Line(Cream, 6, "M-16-100l38-6M-18-160l38 6M-22-215l38-5")),
            Mirrored(
                Turned(170, Shape(Cream, Box(-28, -395, 56, 72))) + Turned(148, Shape(Cream, Box(-24, -395, 48, 48)))
            ),
            Rim(Green.Lighter(0.2f)),
            Around(5, Stroke(Ink, 8, Arc(432, -13, 13) + "M-60-405l-8-46M0-410v-46M60-405l8-46"), 36),
            Turned(
                -32,
                OnRim(
                    Shape(
                        Pink,
                        "M-160 55C-215-5-150-60-110-48C-100-110-20-110 0-78C30-115 110-100 115-48C175-55 210 15 160 55Q0 5-160 55Z"
                    ) + Stroke(Magenta, 10, "M0-70V15M-130 5Q-95-30-65 0T-35-45M130 5Q95-30 65 0T35-45")
                )
            ),
            Line(Red, 14, "M300-320Q400-350 385-250") + At(375, -205, Eyeball(Green), 1.25),
            Bead(Red)
        );

    /// <summary>Like <see cref="Around"/>, for parts that differ: each gets its number and the next colour of the rainbow.</summary>
    static string Each(int count, Func<int, Color, string> part) =>
        string.Concat(
            Enumerable.Range(0, count).Select(i => Turned(360.0 * i / count, part(i, Spectrum[i % Spectrum.Length])))
        );

    /// <summary>Draws at the middle of every square of a coarse grid that the rim runs through.</summary>
    static string Blocks(Func<int, int, string> block)
    {
        const int Size = 56;
        // Half the width of the band of centres that are kept, so distances from 376 to 484 count.
        // Straight up, the squares at 392 and 448 are drawn, while the one at 336 is 94 away from
        // the rim's middle and drops out.
        const int HalfWidth = 54;
        // The second argument is a count, so this gives -8 to 8, or -448 to 448 in the picture,
        // with a square on each axis.
        var steps = Enumerable.Range(-8, 17).Select(i => i * Size).ToList();
        return string.Concat(
            from x in steps
            from y in steps
            where Math.Abs(double.Hypot(x, y) - RimRadius) < HalfWidth
            select block(x, y)
        );
    }
}
