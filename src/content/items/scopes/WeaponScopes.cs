/*
 * Draws scopes as SVG text: each public method hands Picture a colour and a run of layer strings,
 * and returns the finished markup. Paths are drawn about a centre at 0,0 with Y pointing down, as
 * in SVG, so a part written at negative Y sits at the top until Around or Turned moves it. Order
 * matters, because later layers paint over earlier ones: the marks on the glass come first, then
 * the rim, then what sits on the rim, and the bead last. Parts that should seem to grow from
 * behind the rim are listed before it. No state is shared, so a drawing can be changed without
 * touching the others.
 */
using static Velmara.Content.Lacquer;
using static Velmara.Content.Motifs;
using static Velmara.Content.Pen;

namespace Velmara.Content;

/// <summary>The scopes that come with a weapon, each in its weapon's colours.</summary>
static class WeaponScopes
{
    /// <summary>
    /// The posts begin at 255 from the centre while the thin cross runs out to 260, so the two
    /// overlap by 5 and leave no gap. The three marks on each arm stand 60 apart, at 90, 150 and
    /// 210. The 36 rim ticks fall every 10 degrees, and the brass blocks start at 45 to keep the
    /// ends of the cross clear.
    /// </summary>
    public static string Hunter() =>
        Picture(
            Sea,
            Cross(White, 5, 30, 260),
            Around(4, Line(White, 5, "M-10-90h20M-16-150h32M-10-210h20") + Shape(Coal, "M0-255L9-280V-400H-9V-280Z")),
            Rim(Gunmetal),
            Around(36, Stroke(Silver, 6, "M0-422v-22")),
            Band(Brass, 396, 12),
            Around(4, Shape(Brass, Sector(404, 488, 15)) + Stroke(Walnut, 7, "M-28-425v-42M0-427v-42M28-425v-42"), 45),
            Bead(Red)
        );

    /// <summary>
    /// The beams and the blue rim blocks share the angles 0, 120 and 240; the last Around starts at
    /// 60 to fill the gaps between them. Its arcs reach 24 degrees either way, so one runs from 36
    /// to 84, while a block 46 degrees wide ends at 23, which leaves 13 degrees of bare rim.
    /// </summary>
    public static string Beam() =>
        Picture(
            Cyan,
            Around(3, Line(Cyan, 11, Arc(130, -38, 38)) + Line(Cyan, 7, "M0-40V-95M0-170V-390")),
            Rim(White),
            Around(3, Shape(Blue, Sector(372, 486, 46)) + Stroke(Cyan, 26, Arc(430, -15, 15))),
            Around(3, Stroke(Blue, 14, Arc(434, -24, 24)), 60),
            Bead(Blue)
        );

    /// <summary>
    /// The fins come before Rim so that it covers their roots. They stand on the diagonals, and the
    /// eight portholes start at 22.5 with a step of 45, so they fall on either side of a fin and
    /// never on one.
    /// </summary>
    public static string Comet() =>
        Picture(
            Orange,
            Line(Gold, 9, Circle(62)),
            Line(Cream, 6, Circle(150)),
            Spot(Mint, 14, 106, -106),
            Cross(Cream, 6, 150, 390),
            Around(4, Shape(Mint, "M-95-440Q-50-560 0-640Q50-560 95-440Z") + Stroke(Cream, 14, "M0-480V-570"), 45),
            Rim(Red),
            Around(8, OnRim(Spot(Cream, 30) + Fill(Cyan, Circle(19))), 22.5),
            Bead(Red)
        );

    /// <summary>
    /// Two octagons in one coal shape, 512 outside and 415 inside, take the place of the round Rim
    /// that the other scopes use. The turn of 22.5 is half the 45 degrees between corners, so flat
    /// sides and corners change places.
    /// </summary>
    public static string Whisper() =>
        Picture(
            Mint,
            Line(Mint, 11, "M-62 78L0 26L62 78"),
            Line(White, 7, "M-42 135L0 102L42 135M-26 185L0 165L26 185"),
            Mirrored(Line(Mint, 8, "M70 0H230M260-60L300 0L260 60")),
            Turned(22.5, Shape(Coal, Polygon(8, 512) + Polygon(8, 415)) + Stroke(Mint, 16, Polygon(8, 436))),
            Around(4, OnRim(Shape(Mint, "M-70-42H70L0 58Z")), 45),
            Bead(Red)
        );

    /// <summary>A ship's wheel round a compass.</summary>
    public static string Helm() =>
        Picture(
            Tan,
            Around(4, Shape(Cream, "M0-50L16-130L0-260L-16-130Z") + Fill(Brass, "M0-50L16-130L0-260Z")),
            Cross(Brass, 7, 90, 160, 45),
            Around(4, Shape(Maple, "M-18-450L-32-560Q0-625 32-560L18-450Z"), 45),
            Rim(Walnut),
            Band(Brass, 398, 20),
            Around(8, OnRim(Shape(Brass, Box(-34, -44, 68, 88)) + Rivet(Gold))),
            Bead(Red)
        );

    /// <summary>
    /// The arrows start at 60, which puts them at 60, 180 and 300 and leaves the top of the view
    /// open. The wood grain repeats every 40 degrees: its two strokes cover -12 to 22 and the next
    /// pair begins at 28, so the rim shows for 6 degrees between them.
    /// </summary>
    public static string Woodland() =>
        Picture(
            Green,
            Around(
                3,
                Line(Tan, 10, "M0-80V-390")
                    + Shape(Silver, "M0-42L20-98L0-86L-20-98Z")
                    + Mirrored(Shape(Red, "M6-300L34-330V-385L6-360Z")),
                60
            ),
            Rim(Maple),
            Around(9, Stroke(Walnut, 6, Arc(440, -12, 9) + Arc(420, 8, 22))),
            Around(
                4,
                OnRim(
                    At(0, 0, Shape(Green, Leaf), 1.2, -68)
                        + At(0, 0, Shape(Green, Leaf), 1.2, 68)
                        + Shape(Lime, Leaf)
                        + Spot(Red, 20)
                ),
                45
            ),
            Bead(Red)
        );

    /// <summary>
    /// The silver clamps start at 30 and the magenta lamps at 0, both with a step of 60, so they
    /// alternate round the rim. Each clamp narrows towards the centre, and its magenta inlay
    /// follows the same slope.
    /// </summary>
    public static string Railgun() =>
        Picture(
            Magenta,
            Line(Magenta, 9, Polygon(6, 95)),
            Mirrored(Line(Pink, 7, "M110 0H200M230-130L300 0L230 130")),
            Rim(Navy),
            Around(6, Shape(Silver, "M-120-470H120L80-378H-80Z") + Shape(Magenta, "M-62-442H62L48-408H-48Z"), 30),
            Around(6, OnRim(Fill(Magenta, Circle(16)))),
            Bead(Magenta)
        );

    /// <summary>A stopwatch round a paper target.</summary>
    public static string Stopwatch() =>
        Picture(
            White,
            Line(Red, 9, Circle(55)),
            Line(White, 6, Circle(140)),
            Line(Blue, 7, Circle(235)),
            Mirrored(Turned(42, Shape(Silver, Box(-24, -540, 48, 80)) + Shape(Red, Box(-58, -585, 116, 56)))),
            Rim(White),
            Around(6, Fill(Blue, Sector(392, 468, 30)), 15),
            Around(12, Shape(Red, "M-14-392H14L0-345Z")),
            Bead(Red)
        );

    /// <summary>
    /// The eye stalks precede Rim, which then lies over their lower ends. Lamps sit at 15, 45, 75
    /// and so on, and the silver claws at 60, 180 and 300, midway between two lamps. A claw is 60
    /// to either side at radius 472, about 7 degrees, so it stays clear of lamps 15 degrees away.
    /// </summary>
    public static string Visitor() =>
        Picture(
            Lime,
            Around(3, Line(Lime, 10, "M-45-70Q0-115 45-70") + Spot(Lime, 9, 0, -150) + Spot(Lime, 14, 0, -215), 60),
            Mirrored(Turned(40, Line(Lime, 26, "M0-450V-530") + At(0, -565, Eyeball(Magenta), 1.15))),
            Rim(Purple),
            Around(12, OnRim(Spot(Yellow, 18)), 15),
            Around(3, Shape(Silver, "M-60-472H60Q60-360 0-305Q-60-360-60-472Z"), 60),
            Bead(Magenta)
        );

    /// <summary>A ring of cartridges, and a post between two ears.</summary>
    public static string Partisan() =>
        Picture(
            Copper,
            Shape(Coal, "M-8 30H8L16 400H-16Z"),
            Mirrored(Line(Orange, 12, "M40 150Q135 90 105-35") + Line(White, 6, "M150 0H390")),
            Rim(Walnut),
            Around(
                20,
                OnRim(
                    Shape(Gold, Box(-23, -58, 46, 72))
                        + Shape(Copper, "M-17 16H17Q17 48 0 68Q-17 48-17 16Z")
                        + Stroke(Cream, 7, "M-9-44V0")
                ),
                9
            ),
            Bead(Red)
        );

    /// <summary>Hazard stripes, bolted down at the corners.</summary>
    public static string Bulldozer() =>
        Picture(
            Orange,
            Around(4, Line(Orange, 16, "M45-95H95V-45") + Line(Yellow, 12, "M0-150V-380")),
            Around(4, Shape(Orange, "M-130-430L-75-560H75L130-430Z") + At(0, -515, Rivet(Silver), 1.7), 45),
            Rim(Yellow),
            Around(14, Fill(Coal, "M-58-464L30-467L68-386L-8-392Z")),
            Bead(Red)
        );

    /// <summary>
    /// The inner outline of a link runs against the direction of the outer one, which keeps the
    /// hole open under either SVG fill rule. That hole reaches 83 sideways at radius 412, about
    /// 11.4 degrees, and the gunmetal links start 9.5 degrees from the same centre, so they seem to
    /// pass through it. The padlock comes after the chain because it hangs over the bottom link.
    /// </summary>
    public static string Chain() =>
        Picture(
            Silver,
            Around(6, Line(White, 7, Circle(26, 0, -88))),
            Cross(Red, 8, 150, 390),
            Rim(Red),
            Around(
                8,
                At(
                    0,
                    -412,
                    Shape(
                        Silver,
                        "M-55-72H55a72 72 0 0 1 0 144H-55a72 72 0 0 1 0-144ZM-55-28a28 28 0 0 0 0 56H55a28 28 0 0 0 0-56Z"
                    ) + Stroke(White, 10, "M-55-54H30")
                )
            ),
            Around(8, Line(Gunmetal, 40, Arc(418, -13, 13)) + Stroke(Silver, 10, Arc(426, -11, 11)), 22.5),
            At(
                0,
                400,
                Line(Silver, 20, "M-38-20V-50A38 38 0 0 1 38-50V-20")
                    + Shape(Gold, Box(-70, -25, 140, 112))
                    + Fill(Ink, Circle(17, 0, 18))
                    + Stroke(Ink, 14, "M0 20V58")
            ),
            Bead(Red)
        );

    /// <summary>
    /// The tongue is stroked twice, ink at 6 and then yellow at 3, so the ink is left as an
    /// outline; swapping the two would hide the yellow. The large flames at 45 degrees fall halfway
    /// between small ones at 30 and 60.
    /// </summary>
    public static string Dragon() =>
        Picture(
            Red,
            At(0, -12, Stroke(Ink, 6, Tongue) + Stroke(Yellow, 3, Tongue), 2.2),
            Around(3, Line(Orange, 8, "M0 150V380")),
            Rim(Wine),
            Around(12, At(0, -410, Flame)),
            Around(4, At(0, -470, Flame, 1.9), 45),
            Bead(Red)
        );

    /// <summary>
    /// Each coil is five windings 4.5 degrees apart, 18 degrees from first to last, so the
    /// diagonals stay free for the bolts.
    /// </summary>
    public static string Thunder() =>
        Picture(
            Blue,
            Around(4, Line(Cyan, 8, "M0-40V-110L20-150L-20-200L18-255L0-300V-390")),
            Rim(Blue),
            Around(4, Fan(5, 4.5, Line(Copper, 20, "M0-392V-470"))),
            Around(4, At(0, -455, Shape(Yellow, Bolt), 2), 45),
            Bead(Yellow)
        );

    /// <summary>
    /// The ring is two arcs of 140 degrees that meet at the top, leaving 80 degrees open at the
    /// bottom for the post. The bars below are 55 apart and shrink as they go down. Seven tan
    /// patches lie about 51 degrees apart, and the turn of 26 sets a dark one roughly midway
    /// between them. The badge follows, as it covers the patches at the top.
    /// </summary>
    public static string Ranger() =>
        Picture(
            Olive,
            Line(Lime, 7, Arc(70, -140, 0) + Arc(70, 0, 140) + "M0 35V290M-55 110H55M-42 165H42M-30 220H30M-18 275H18"),
            Mirrored(Line(Lime, 7, "M110 0H390M190-14v28M270-14v28")),
            Rim(Olive),
            Around(
                7,
                OnRim(Fill(Tan, "M-85-16Q-40-42-15-18T50-24Q80 5 35 12T-30 26T-85-16Z"))
                    + Turned(26, OnRim(Fill(Coal, "M-45 0Q-25-35 10-18T48 14Q15 34-10 18T-45 0Z")))
            ),
            At(
                0,
                -405,
                Mirrored(Shape(Cream, "M40-40H175L150-12H135L122 12H105L92 34H40Z"))
                    + Spot(Navy, 72)
                    + Fill(White, Star(5, 62, 25))
            ),
            Bead(Red)
        );

    /// <summary>The view from inside the jaws.</summary>
    public static string Shark() =>
        Picture(
            Sea,
            Line(Cyan, 8, Circle(70)),
            Cross(White, 7, 70, 170),
            Around(2, Fan(9, 16, Shape(White, "M-52-400Q-30-335 0-290Q30-335 52-400Z"))),
            Turned(38, Shape(Sea, "M-130-430Q-70-590 70-625Q30-530 90-430Z")),
            Rim(Sea),
            Band(Pink, 398, 20),
            Mirrored(At(335, -310, Eyeball(Navy), 0.9) + Stroke(Navy, 10, "M412-36l42-8M416 0h42M412 36l42 8")),
            Bead(Red)
        );

    // It hangs from the top of the rim, and its drips stop where the glass begins to be looked through.
    public static string Sludge() =>
        Picture(
            Lime,
            Around(3, Line(Lime, 8, Sector(55, 150, 60)), 60),
            Rim(Purple),
            Slime(),
            Stroke(White, 12, Arc(440, -40, -15)),
            Spot(Lime, 30, -300, 310) + Spot(Lime, 18, -350, 245) + Spot(Lime, 40, 240, 355) + Spot(Lime, 22, 315, 295),
            Bead(Purple)
        );

    /// <summary>
    /// Reach is the radius at which a drip ends, so a smaller number hangs further: 326 is the
    /// longest drip and 356 the shortest. Keep it below 401, the inner edge of the arc, or the drip
    /// does not show, and keep Turn within the 56 degrees that the arc spans to either side.
    /// </summary>
    static string Slime()
    {
        (double Turn, int Reach)[] drips = [(-44, 336), (-27, 352), (-8, 326), (14, 348), (31, 332), (47, 356)];
        // The arc is 74 wide about radius 438, so it covers 401 to 475. The spokes start at 430,
        // inside that band, and therefore join it without a seam.
        return Merged(
            Lime,
            [(74, Arc(438, -56, 56)), .. drips.Select(drip => (30, Spoke(430, drip.Reach, drip.Turn)))]
        );
    }
}
