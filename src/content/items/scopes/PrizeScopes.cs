using static Velmara.Content.Lacquer;
using static Velmara.Content.Motifs;
using static Velmara.Content.Pen;

namespace Velmara.Content;

/// <summary>The scopes that are won or bought, and fit any weapon.</summary>
static class PrizeScopes
{
    static readonly Color[] Spectrum = [Red, Orange, Yellow, Lime, Mint, Blue, Purple, Magenta];

    public static string Lifebuoy() =>
        Picture(
            Blue,
            Line(White, 6, Circle(60)),
            Mirrored(Line(Cyan, 7, "M95 0q35-36 70 0t70 0t70 0t70 0")),
            Line(Cyan, 6, "M0-95V-220M0 95V220"),
            Around(4, Line(Tan, 18, "M-320-345Q-330-490 0-484Q330-490 320-345")),
            Band(Ink, 420, 126) + Band(White, 420, 110) + Band(Silver, 374, 18),
            Around(4, Shape(Red, Sector(365, 475, 38)) + Line(Tan, 18, "M0-362V-480"), 45),
            Bead(Red)
        );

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

    public static string Daisy() =>
        Picture(
            Yellow,
            Around(5, Line(White, 5, "M-18-45C-70-130 70-130 18-45")),
            Around(18, Shape(White, "M-45-420C-105-535 105-535 45-420Z")),
            Band(Ink, 412, 76) + Band(Gold, 412, 60),
            Around(36, Fill(Orange, Circle(8, 0, -412))),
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

    public static string Frost() =>
        Picture(
            White,
            Around(6, Line(White, 6, "M0-40V-190M-28-125L0-95L28-125M-20-170L0-148L20-170")),
            Rim(Cyan.Lighter(0.4f)),
            Around(
                6,
                Mirrored(At(70, -420, Shape(Sea, "M0-70L30 0L0 60L-30 0Z"), turn: 24))
                    + OnRim(Shape(White, "M0-95L44-10L0 115L-44-10Z") + Fill(Cyan, "M0-95L44-10L0 115Z")),
                30
            ),
            Around(6, OnRim(Shape(White, Star(6, 42, 17)))),
            Bead(Blue)
        );

    public static string Valentine() =>
        Picture(
            Pink,
            At(0, -8, Stroke(Ink, 7, Heart) + Stroke(Magenta, 4, Heart), 2.3),
            Mirrored(Line(White, 5, "M160 0H215L235-45L265 45L285 0H390")),
            Around(28, Spot(White, 34, 0, -458)),
            Rim(Pink),
            Each(8, (i, _) => OnRim(Shape(i % 2 == 0 ? Magenta : Red, Heart), i % 2 == 0 ? 0.8 : 1.6)),
            Bead(Red)
        );

    public static string Pixels() =>
        Picture(
            Mint,
            Around(
                4,
                Shape(White, Box(-10, -110, 20, 60)) + Shape(Lime, Box(-10, -180, 20, 20) + Box(-10, -250, 20, 20))
            ),
            Blocks((x, y) => Fill(Ink, Box(x - 36, y - 36, 72, 72))),
            Blocks((x, y) => Fill(Spectrum[(x + y + 1120) / 112 % Spectrum.Length], Box(x - 25, y - 25, 50, 50))),
            Shape(Red, Box(-8, -8, 16, 16))
        );

    public static string Starry() =>
        Picture(
            Navy,
            Line(Yellow, 7, Star(5, 125, 62)),
            Around(5, At(0, -220, Shape(White, Star(4, 22, 7))), 36),
            Rim(Navy),
            Around(15, OnRim(Fill(White, Star(4, 20, 6))), 12),
            Around(5, OnRim(Shape(Yellow, Star(5, 78, 38)))),
            At(-325, -325, Shape(Cream, "M30-105A108 108 0 1 0 105 40A90 90 0 0 1 30-105Z")),
            Bead(Orange)
        );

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
            At(0, -385, Skull(Lime), 1.7),
            Bead(Green)
        );

    /// <summary>A furry creature that holds the lens in its mouth.</summary>
    public static string Critter() =>
        Picture(
            Mint,
            Line(Orange, 8, Circle(66)),
            Cross(White, 7, 66, 130, 45),
            Mirrored(Turned(42, Shape(Cream, "M-60-450Q-60-590 50-630Q20-540 65-450Z"))),
            Shape(Mint, Star(30, 505, 458) + Circle(385)),
            Around(10, OnRim(Fill(Purple, Circle(19))), 18),
            Mirrored(Turned(158, Shape(White, "M-42-388L0-290L42-388Z")) + At(150, -395, Eyeball(Orange), 1.1)),
            At(0, -415, Eyeball(Purple), 1.35),
            Bead(Purple)
        );

    public static string Kingpin() =>
        Picture(
            Wine,
            Line(Gold, 8, Polygon(4, 95)),
            Around(4, Line(Gold, 5, "M0-95V-300") + At(0, -310, Shape(Red, Polygon(4, 20)))),
            Rim(Wine),
            Band(Gold, 464, 14) + Band(Gold, 396, 14),
            Each(10, (i, _) => OnRim(Shape(i % 2 == 0 ? Cyan : Gold, Polygon(4, 42)))),
            At(0, -395, Crown, 1.7),
            At(0, 415, Skull(Gold), 1.15),
            Bead(Red)
        );

    /// <summary>A comic strip's explosion.</summary>
    public static string Bang() =>
        Picture(
            Yellow,
            Line(Yellow, 7, Star(8, 115, 68)),
            Around(8, Shape(White, "M0-200L9-340H-9Z"), 22.5),
            Turned(45, Shape(Red, Star(12, 570, 450) + Circle(400))),
            Turned(30, Shape(Yellow, Star(12, 500, 425) + Circle(385))),
            At(
                -300,
                310,
                Line(Tan, 14, "M40-60Q70-120 120-100")
                    + Spot(Coal, 88)
                    + Stroke(White, 14, Arc(58, -80, -30))
                    + At(125, -100, Shape(Orange, Star(7, 44, 20)))
            ),
            Bead(Red)
        );

    public static string Prism() =>
        Picture(
            Purple,
            Line(White, 7, Polygon(3, 130)),
            Line(White, 6, "M-390 60L-85-5"),
            string.Concat(Spectrum.Take(7).Select((color, i) => Turned(84 + i * 3, Stroke(color, 7, "M0-250V-390")))),
            Each(16, (i, color) =>
                Shape(color, "M-97-486H97L75-378H-75Z") + Fill(color.Lighter(0.45f), "M-97-486H97L-75-378Z")
            ),
            Bead(Magenta)
        );

    /// <summary>The round attic window of a brick house.</summary>
    public static string Attic() =>
        Picture(
            Cream,
            Line(Cream, 7, "M-70 65V-15L0-80L70-15V65Z"),
            Cross(Tan, 9, 125, 390),
            Shape(Copper.Darker(0.2f), Box(290, -470, 90, 200)),
            Rim(Cream),
            Each(18, (i, _) => Shape(i % 2 == 0 ? Copper : Maple, Sector(390, 470, 17))),
            Mirrored(Line(Ink, 66, "M0-465L450-255")) + Mirrored(Stroke(Red, 58, "M0-465L450-255")),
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
            Mirrored(Line(White, 7, "M130-150H210V-85M130 150H210V85")),
            Cross(White, 4, 28, 70),
            Spot(Red, 16, -165, -108),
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
            Line(Gold, 7, Circle(75)),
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
            Line(Cyan, 5, Circle(55)),
            Turned(-20, Line(Orange, 6, "M-70-38C-250-10-250 45 0 45C250 45 250-10 70-38")),
            Cross(White, 4, 230, 390),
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
            Around(4, Line(Lime, 6, "M0-40L5-130L-4-250") + Line(Cream, 4, "M-16-100l38-6M-18-160l38 6M-22-215l38-5")),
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
        const int HalfWidth = 54;
        var steps = Enumerable.Range(-8, 17).Select(i => i * Size).ToList();
        return string.Concat(
            from x in steps
            from y in steps
            where Math.Abs(double.Hypot(x, y) - RimRadius) < HalfWidth
            select block(x, y)
        );
    }
}
