/*
 * Adds the coloured solids of each pendant figure to the MeshBuilder passed in. Pendants keeps
 * these methods in a table and runs the chosen one inside a group that Miniature scales from
 * centimetres. It also hangs the eyelet at Top, so a figure needs something solid near x = 0 that
 * reaches about 5.8 (6.8 less the ring's radius of 1), or the charm seems to float. More negative
 * z is nearer the viewer, and small details are placed to poke out of the surface behind them. The
 * figures share no state; pieces used by several are extension methods at the end of the class.
 */
using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>The pendants' figures, in centimetres round their middle. They face -Z.</summary>
static class Charms
{
    /// <summary>The height of the eyelet. Every figure reaches up to it.</summary>
    public const double Top = 6.8;

    /// <summary>
    /// Lays a shape that stands along Y down along Z, with its top towards the viewer. The camera's
    /// lens and the gentleman's monocle use it.
    /// </summary>
    static readonly Xyz Facing = (-90, 0, 0);

    /// <summary>
    /// Each leaf is a small heart whose tip ends at 3.4 - 4.9 * 0.56 = 0.66, so the four almost
    /// touch in the middle. The cleft of the top heart lies near the eyelet, and the gold rod
    /// bridges it. The two ink spots fall at x = 2.75 and 4.05, evenly about the red ball at 3.4.
    /// </summary>
    public static void Clover(MeshBuilder charm) =>
        charm
            .Around(
                4,
                leaf =>
                    leaf.Group(heart => heart.Heart(Green), at: (0, 3.4, 0), scale: (0.52, 0.56, 0.42))
                        .Capsule(Lime, (0, 0.5, -0.7), (0, 3.8, -1.1), 0.25, sides: 5),
                y: 0
            )
            .Tube(Green.Darker(0.2f), [(0, 0, 0.6), (2.5, -3, 0.8), (5.5, -6.5, 0.6)], 0.55)
            .Rod(Gold, (0, 4, 0), (0, 6, 0), 0.4)
            .Ball(Red, (1.5, 1.7, 1), at: (3.4, 1, -1.3), sides: 10)
            .Ball(Ink, 0.8, at: (3.4, 2.6, -1.4), sides: 8)
            .Repeat(2, (1.3, 0, 0), spot => spot.Ball(Ink, 0.36, at: (2.75, 0.8, -2.1), sides: 6));

    /// <summary>A sun in dark glasses.</summary>
    public static void Smile(MeshBuilder charm) =>
        charm
            .Extrude(Orange, Miniature.Star(12, 6.8, 5), 1.2, bevel: 0.3)
            .Ball(Yellow, (5, 5, 2.6), sides: 16)
            .Mirror(side =>
                side.Ball(Ink, (1.8, 1.35, 0.7), at: (1.9, 1.2, -2.2), sides: 10)
                    .Ball(White, 0.35, at: (2.4, 1.7, -2.7), sides: 6)
            )
            .Box(Ink, (8, 0.6, 0.8), at: (0, 2, -2), bevel: 0.2)
            .Grin(Wine, (0, -0.7, -2.2), 2.3, 0.42);

    /// <summary>
    /// Three offset lobes make the outline of the white uneven. The upper one also carries the
    /// eyelet: it reaches 3 + 3.4 = 6.4, while the main ball stops at 5.2. The yolk's surface is at
    /// about z = -2.6 where the eyes go, which is why the face has that depth; a change to the
    /// yolk's size or place must move the face too.
    /// </summary>
    public static void FriedEgg(MeshBuilder charm) =>
        charm
            .Ball(White, (5.4, 5.2, 0.9), sides: 16)
            .Ball(White, (3.4, 3.4, 0.8), at: (0.2, 3, 0))
            .Ball(White, (3.4, 3, 0.8), at: (-3.2, -2, 0))
            .Ball(White, (3, 3.4, 0.8), at: (3, -2.8, 0))
            .Ball(Gold, (3.2, 3.2, 2.2), at: (0, 0, -0.6), sides: 14)
            .Face((0, 0.4, -2.6), 1.2);

    /// <summary>
    /// The heart's cleft is at about y = 4.4, too low for the eyelet, so the rod fills the gap. The
    /// feathers lie at z = 0.8, behind the middle of the heart, and each step of the repeat moves
    /// down and inwards: the tips are at x = 8, 7.3 and 6.6. The pink glint stays outside the
    /// mirror because it belongs on one side only.
    /// </summary>
    public static void WingedHeart(MeshBuilder charm) =>
        charm
            .Heart(Red)
            .Rod(Gold, (0, 2, 0), (0, 6, 0), 0.4)
            .Ball(Pink, (1.1, 0.6, 0.4), at: (-3, 3.2, -2.2), turn: (0, 0, 35), sides: 8)
            .Mirror(side =>
                side.Repeat(3, (-0.7, -1.5, 0), feather =>
                    feather.Capsule(White, (4.5, 2, 0.8), (8, 4.2, 0.8), 1, sides: 8)
                )
            );

    /// <summary>
    /// The ring of wool is centred on y = 0.6, the height of the body's middle, so both have to
    /// move together. The three curls start at x = -1.3 and step by 1.3, which centres them on the
    /// forehead. The nose lies on the middle line and is drawn once; ears, legs and eyes are drawn
    /// for one side and mirrored.
    /// </summary>
    public static void Sheep(MeshBuilder charm) =>
        charm
            .Ball(White, (4.6, 4.6, 3.4), at: (0, 0.6, 0))
            .Around(9, wool => wool.Ball(White, 2, at: (0, 4, 0), sides: 8), y: 0.6)
            .Ball(Gunmetal, (2.4, 2.9, 2), at: (0, 0.2, -3))
            .Repeat(3, (1.3, 0, 0), curl => curl.Ball(White, 1.2, at: (-1.3, 2.9, -3.6), sides: 8))
            .Ball(Pink, (0.7, 0.45, 0.4), at: (0, -1.3, -4.7), sides: 6)
            .Mirror(side =>
                side.Ball(Gunmetal, (1.7, 0.8, 0.6), at: (3.2, 1, -3), turn: (0, 0, -25), sides: 8)
                    .Capsule(Gunmetal, (2, -4, 0), (2.1, -6.8, 0), 0.9, sides: 6)
                    .WideEye((1, 0.7, -4.5), 0.85)
            );

    /// <summary>
    /// The group for the controls has the same -22 degree tilt as the case, so its parts can be
    /// laid out as if the top were level. Its origin is the middle of the tilted top face: half the
    /// case's height, 1.9, turned by 22 degrees gives y = -4 + 1.76 = -2.24 and z = -0.71. Change
    /// the tilt in both places and work out that point again. The stick is outside the group so
    /// that it stands upright under the eyelet.
    /// </summary>
    public static void Joystick(MeshBuilder charm) =>
        charm
            .Box(Purple, (11, 3.8, 7), at: (0, -4, 0), turn: (-22, 0, 0), bevel: 0.9)
            .Group(
                top =>
                    top.Box(Cream, (10, 0.6, 6), bevel: 0.25)
                        .Dome(Coal, (1.8, 1.4, 1.8))
                        .Cylinder(Yellow, 1.1, 1.4, at: (3.4, 0.6, -1.2), bevel: 0.3)
                        .Cylinder(Mint, 1.1, 1.4, at: (-3.4, 0.6, -1.2), bevel: 0.3)
                        .Box(Cyan, (5, 0.8, 0.4), at: (0, -2, -3.5), bevel: 0),
                at: (0, -2.1, -0.7),
                turn: (-22, 0, 0)
            )
            .Rod(Silver, (0, -2, -0.6), (0, 3, 0), 0.65)
            .Ball(Red, 2.6, at: (0, 3.6, 0), sides: 14);

    /// <summary>A pup, swimming to the left and hung by its fin.</summary>
    public static void Shark(MeshBuilder charm) =>
        charm
            .Ball(Sea, (6, 3.7, 3), at: (-1, 0, 0), sides: 14)
            .Ball(White, (5, 2.6, 2.7), at: (-1.4, -1.3, -0.2))
            .Rod(Sea, (2, 0, 0), (6.5, 1, 0), 2.6, 0.8)
            .Extrude(Sea, [(5, 1), (8.2, 5), (7.4, 1), (8.2, -2.4)], 1.1, bevel: 0.3)
            .Extrude(Sea, [(-3, 3), (0.4, 6.6), (1.8, 2.5)], 1.2, bevel: 0.3)
            .Ball(Sea.Darker(0.15f), (2.2, 0.9, 0.6), at: (1, -2.4, -2.7), turn: (0, 0, -45), sides: 8)
            .Ball(Wine, (2.2, 1.1, 1), at: (-3.4, -1.1, -1.9), turn: (0, 22, 0), sides: 10)
            .Repeat(3, (1, 0, -0.3), tooth =>
                tooth.Cone(White, 0.5, 1, at: (-4.6, -0.8, -2.5), turn: (180, 0, 0), sides: 4)
            )
            .WideEye((-3.4, 1.4, -2.2), 1.05);

    /// <summary>
    /// Two toes are mirrored into four, and the outer pair leans further and sits lower. The middle
    /// ball of the pad and its two mirrored neighbours overlap into a single pad with three lobes.
    /// The rod runs up between the inner toes to the eyelet.
    /// </summary>
    public static void Paw(MeshBuilder charm) =>
        charm
            .Ball(Walnut, (5, 4.4, 2), at: (0, -1.6, 0), sides: 14)
            .Ball(Pink, (2, 2, 1), at: (0, -1.2, -1.6))
            .Rod(Gold, (0, 3, 0), (0, 6, 0), 0.4)
            .Mirror(side =>
                side.Ball(Pink, (1.8, 1.4, 1), at: (1.4, -2.7, -1.4), sides: 10)
                    .Toe((1.8, 3.4, 0), -8)
                    .Toe((4.7, 1, 0), -32)
            );

    /// <summary>
    /// The lathe profiles are pairs of radius and height. The stem ends at 0.5, just inside the
    /// cap's underside, so no gap shows. The spots follow the cap's profile: at height 1.9 its
    /// radius is 6.4 - 1.8 * (1 / 2.5) = 5.68, hence 5.6, and their turns of 38 and 50 degrees
    /// match the slope there. Reshaping the cap means placing the spots again.
    /// </summary>
    public static void Toadstool(MeshBuilder charm) =>
        charm
            .Lathe(Red, [(0, 0.4), (6, 0), (6.4, 0.9), (4.6, 3.4), (2.2, 5.4), (0, 6.1)], sides: 16, smooth: true)
            .Lathe(Cream, [(0, -6.5), (2.6, -6.2), (2.2, -4), (1.5, 0.5)], smooth: true)
            .Cylinder(White, 3, 1.3, at: (0, -1.9, 0), topRadius: 1.6)
            .Ring(7, spot => spot.Ball(White, (0.4, 0.9, 0.9), at: (5.6, 1.9, 0), turn: (0, 0, 38), sides: 8))
            .Ring(4, spot => spot.Ball(White, (0.4, 0.8, 0.8), at: (3.3, 4.4, 0), turn: (0, 0, 50), sides: 8))
            .Ring(7, blade => blade.Rod(Green, (2.2, -6.5, 0), (4, -4.2, 0), 0.7, 0, sides: 4));

    /// <summary>
    /// The cream band is 0.2 wider and deeper than the mint body, so its faces stand 0.1 proud
    /// instead of coinciding with the body's and flickering. The parts of the lens get narrower as
    /// they come forward, each starting inside the one before. The tapered housing reaches 4.6 +
    /// 1.4 = 6 and holds the eyelet.
    /// </summary>
    public static void Camera(MeshBuilder charm) =>
        charm
            .Box(Mint, (12, 7, 4), at: (0, -1.4, 0), bevel: 0.9)
            .Box(Cream, (12.2, 2.6, 4.2), at: (0, 2.2, 0), bevel: 0.7)
            .Box(Cream, (4.6, 2.8, 3.4), at: (0, 4.6, 0), bevel: 0.4, taper: 0.65)
            .Cylinder(Red, 1, 1.4, at: (-4, 4, 0), bevel: 0.3)
            .Box(Yellow, (2, 1.3, 0.6), at: (4.1, 2.2, -2), bevel: 0.2)
            .Cylinder(Silver, 3.4, 1.6, at: (0, -1, -2.5), turn: Facing, bevel: 0.3, sides: 16)
            .Cylinder(Coal, 2.7, 2, at: (0, -1, -3.4), turn: Facing, bevel: 0.3, sides: 16)
            .Ball(Blue, (2, 2, 0.8), at: (0, -1, -4.3))
            .Ball(White, 0.5, at: (-0.7, -0.3, -4.9), sides: 6);

    /// <summary>
    /// The pot's wider rim hides where the body goes in. The eyes are at x = 1 on a body of radius
    /// 2.4, whose surface there is at z = -2.18, so the face sits at -2.2. The arms start at
    /// different heights to avoid a symmetrical look. The flower is built round its own origin and
    /// then moved to the shoulder.
    /// </summary>
    public static void Cactus(MeshBuilder charm) =>
        charm
            .Cylinder(Copper, 2.5, 3.6, at: (0, -5.2, 0), topRadius: 3.2, bevel: 0.3)
            .Cylinder(Copper.Lighter(0.2f), 3.7, 1.3, at: (0, -3.2, 0), bevel: 0.3)
            .Capsule(Green, (0, -2, 0), (0, 3.7, 0), 2.4, sides: 12)
            .Arm(-1, 0.4)
            .Arm(1, -1)
            .Face((0, 2, -2.2), 1)
            .Group(
                flower =>
                    flower
                        .Around(5, petal => petal.Ball(Magenta, 0.8, at: (0, 0.95, 0), sides: 6), y: 0)
                        .Ball(Yellow, 0.7, at: (0, 0, -0.5), sides: 6),
                at: (1.8, 5, -1.5)
            );

    /// <summary>
    /// Bun, sausage, salad and sauce are built upright, where the mirror and the repeat are simple,
    /// and tilted together at the end. The rod stays outside that group so that it still points at
    /// the eyelet. Five leaves at steps of 1.7 run from -3.4 to 3.4, the length of the bun's
    /// straight part. The sauce weaves at z = -2.6, half sunk in the sausage, whose front is at -1
    /// - 1.7 = -2.7.
    /// </summary>
    public static void HotDog(MeshBuilder charm) =>
        charm
            .Rod(Gold, (0, 2, 0.4), (0, 6, 0), 0.4)
            .Group(
                dog =>
                    dog.Mirror(side => side.Capsule(Tan, (1.9, -3.4, 0.5), (1.9, 3.4, 0.5), 2.1))
                        .Capsule(Red.Darker(0.15f), (0, -5.8, -1), (0, 5.8, -1), 1.7)
                        .Repeat(5, (0, 1.7, 0), leaf =>
                            leaf.Mirror(side => side.Ball(Lime, 0.8, at: (1.6, -3.4, -1.4), sides: 6))
                        )
                        .Tube(
                            Yellow,
                            [
                                (0, -5, -2.6),
                                (1.1, -3.6, -2.6),
                                (-1.1, -1.8, -2.6),
                                (1.1, 0, -2.6),
                                (-1.1, 1.8, -2.6),
                                (1.1, 3.6, -2.6),
                                (0, 5, -2.6),
                            ],
                            0.45
                        ),
                turn: (0, 0, -38)
            );

    /// <summary>
    /// The root's widest ring has radius 3 at y = -4.1, where the ball's own radius is about 3.03,
    /// so the white seems to grow out of the magenta. The middle leaf reaches 4 + 2.4 = 6.4 and
    /// carries the eyelet.
    /// </summary>
    public static void Radish(MeshBuilder charm) =>
        charm
            .Ball(Magenta, (4.2, 3.9, 3.8), at: (0, -1.4, 0), sides: 14)
            .Lathe(White, [(0, -8), (0.6, -6.2), (1.8, -5.1), (3, -4.1), (0, -4)], smooth: true)
            .Ball(Green, (1.4, 2.4, 0.6), at: (0, 4, 0), sides: 10)
            .Mirror(side =>
                side.Ball(Lime.Darker(0.15f), (1.5, 3, 0.6), at: (2.4, 4, -0.4), turn: (0, 0, -38), sides: 10)
            )
            .Face((0, -0.9, -3.6), 1.5);

    /// <summary>Its head, seen from the side.</summary>
    public static void Unicorn(MeshBuilder charm)
    {
        // In profile only one side shows, so eye, ear and nostril are drawn once, at negative z,
        // with no mirror. The horn rises to 8.4, above the eyelet, but is clear of it because it
        // leans away to x = -4.6.
        charm
            .Ball(White, (3.7, 3.5, 2.8), at: (0, 0.6, 0), sides: 14)
            .Capsule(White, (1, -1, 0), (1.8, -4, 0), 2.6, 2.9)
            .Capsule(White, (-1, 0, 0), (-3.4, -1.1, 0), 2.4)
            .Ball(Pink, (1.9, 2.3, 2.3), at: (-4.4, -1.4, 0))
            .Rod(Gold, (-1.6, 3.2, 0), (-4.6, 8.4, 0), 1.15, 0.1)
            .Cone(White, 1.1, 2.8, at: (0.8, 4.6, -1.4), sides: 6)
            .Ball(Wine, 0.35, at: (-5, -1, -2.1), sides: 6)
            .WideEye((-1, 1.2, -2.4), 1.05);
        // Runs from the crown down the neck. Neighbours are at most about 2.5 apart, less than two
        // radii of 1.8, so the balls merge into one mane. The first also holds the eyelet: 4.4 +
        // 1.8 = 6.2.
        ReadOnlySpan<(Color, Xyz)> mane =
        [
            (Magenta, (0.4, 4.4, 0.3)),
            (Orange, (2.7, 3.4, 0)),
            (Yellow, (4, 1.3, 0)),
            (Mint, (4.6, -1.1, 0)),
            (Blue, (5, -3.4, 0)),
            (Purple, (5, -5.4, 0)),
        ];
        // A loop, because both colour and place change from ball to ball. The results can be
        // dropped, since the shapes go into the builder itself.
        foreach (var (color, at) in mane)
            charm.Ball(color, 1.8, at, sides: 10);
    }

    /// <summary>A ginger kitten, sitting, with a bell.</summary>
    public static void Cat(MeshBuilder charm) =>
        charm
            .Group(head => head.CatHead(Orange), at: (0, 2.6, 0))
            .Repeat(3, (1.1, 0, 0), stripe =>
                stripe.Capsule(Walnut, (-1.1, 5.5, -1.4), (-1.1, 4.6, -2.3), 0.3, sides: 5)
            )
            .Ball(Orange, (3.2, 3.4, 2.6), at: (0, -3.2, 0.3))
            .Ball(Cream, (1.9, 2.2, 1), at: (0, -3.2, -1.7), sides: 10)
            .Torus(Red, 2.2, 0.5, at: (0, -0.6, 0))
            .Ball(Gold, 0.85, at: (0, -1.2, -2.7), sides: 8)
            .Mirror(side => side.Ball(Cream, (1.2, 0.9, 1.4), at: (1.6, -6, -1.4), sides: 8))
            .Tube(Orange, [(2, -5.4, 1), (5.6, -5.4, 1), (5, -2.4, 1), (6.2, -1, 1)], 0.85, rounding: 2);

    /// <summary>Half peeled.</summary>
    public static void Banana(MeshBuilder charm) =>
        charm
            .Capsule(Cream, (-0.7, -0.5, 0), (0, 4.5, 0), 1.9, 1.6)
            .Tube(
                Yellow,
                [(-0.7, 0.4, 0), (-0.9, -3.4, 0), (1.4, -6.2, 0), (4.4, -6.8, 0)],
                2.4,
                endRadius: 1,
                rounding: 2,
                sides: 10
            )
            .Ball(Walnut, 1, at: (4.6, -6.8, 0), sides: 8)
            .Group(
                peel =>
                    peel.Ring(3, strip =>
                        strip.Tube(
                            Yellow,
                            [(0, -1, -1.4), (0, 1.6, -2.8), (0, 0.4, -5), (0, -2.6, -5.2)],
                            1.5,
                            endRadius: 0.4,
                            rounding: 2
                        )
                    ),
                at: (-0.7, -0.4, 0)
            )
            .Face((-0.2, 3.6, -1.6), 0.75);

    /// <summary>A wisp with a curling tail and its arms up.</summary>
    public static void Ghost(MeshBuilder charm) =>
        charm
            .Ball(White, (4.2, 4.2, 3.4), at: (0, 2, 0), sides: 14)
            .Tube(
                White,
                [(0, 1.6, 0), (-0.4, -3.6, 0), (2.6, -6.4, 0), (6, -4.8, 0)],
                3.7,
                endRadius: 0.2,
                rounding: 2,
                sides: 12
            )
            .Ball(Ink, (1, 1.3, 0.5), at: (0, 0, -3.2), sides: 10)
            .Ball(Pink, (0.7, 0.7, 0.4), at: (0, -0.8, -3.5), sides: 8)
            .Mirror(side =>
                side.Capsule(White, (3, -0.6, -0.6), (5.8, 1.2, -1), 1.3, 0.9, sides: 8)
                    .Ball(Ink, (0.8, 1.2, 0.5), at: (1.5, 2.8, -2.9), sides: 10)
                    .Ball(Cyan, 0.35, at: (1.5, 3.1, -3.3), sides: 6)
            );

    /// <summary>A grey tom with a top hat, a monocle and a bow tie.</summary>
    public static void GentlemanCat(MeshBuilder charm) =>
        charm
            .Group(head => head.CatHead(Gunmetal.Lighter(0.2f)), at: (0, -1.6, 0), scale: 1.15)
            .Cylinder(Coal, 3, 0.6, at: (0, 2, -0.3), bevel: 0.2)
            .Cylinder(Coal, 1.9, 4, at: (0, 4.1, -0.3), topRadius: 2.3, bevel: 0.3)
            .Cylinder(Purple, 2.1, 1, at: (0, 2.9, -0.3), bevel: 0)
            .Torus(Gold, 1.5, 0.28, at: (1.9, -1.1, -3.7), turn: Facing, sides: 12)
            .Tube(Gold, [(3.3, -1.6, -3.6), (4.8, -5, -2.6), (3, -6, -1)], 0.16)
            .Ball(Wine, 0.9, at: (0, -5.9, -2), sides: 8)
            .Mirror(side => side.Rod(Red, (0, -5.9, -1.8), (3, -5.9, -1.6), 0.4, 1.5, bevel: 0.2));

    /// <summary>
    /// Private to this class. They return the builder so that they fit into the chains above, and
    /// they also work on the builder that a group, mirror or repeat hands to its callback.
    /// </summary>
    extension(MeshBuilder charm)
    {
        // One slanting capsule, thick at the lobe and thin at the tip, and its mirror image. At
        // full size it spans -4.9 to 5.3 in height, with the cleft at about 4.4.
        MeshBuilder Heart(Color color) =>
            charm.Mirror(side =>
                side.Group(
                    lobe => lobe.Capsule(color, (2.3, 2, 0), (0, -3.8, 0), 3.3, 1.1, sides: 14),
                    scale: (1, 1, 0.8)
                )
            );

        // The ring is turned to face the viewer and cut to an arc of 140 degrees. The tilt of -20
        // centres it at the bottom: half the arc, 70, plus 20 makes 90, straight down. The
        // position is the centre of the circle, so the lowest point of the mouth is one radius
        // below it.
        MeshBuilder Grin(Color color, Xyz at, double radius, double thickness) =>
            charm.Group(
                mouth => mouth.Torus(color, radius, thickness, turn: (90, 0, 0), degrees: 140),
                at,
                turn: (0, 0, -20)
            );

        /// <summary>Two dots and a smile; the eyes lie <paramref name="size"/> to either side.</summary>
        MeshBuilder Face(Xyz at, double size) =>
            charm.Group(
                face =>
                    face.Mirror(side =>
                            side.Ball(Ink, (0.3, 0.42, 0.25), at: (1, 0, 0), sides: 8)
                                .Ball(Pink, (0.36, 0.22, 0.2), at: (1.4, -0.7, 0.25), sides: 6)
                        )
                        .Grin(Ink, (0, -0.35, -0.12), 0.55, 0.12),
                at,
                scale: size
            );

        // Drawn with a radius of 1 and scaled. White, pupil and glint reach z = -0.6, -0.75 and
        // -0.88, so each shows in front of the last. It draws a single eye; figures seen from the
        // front call it inside a mirror.
        MeshBuilder WideEye(Xyz at, double radius) =>
            charm.Group(
                eye =>
                    eye.Ball(White, (1, 1, 0.6), sides: 10)
                        .Ball(Ink, (0.62, 0.68, 0.4), at: (0, 0, -0.35), sides: 8)
                        .Ball(White, 0.2, at: (0.2, 0.28, -0.68), sides: 4),
                at,
                scale: radius
            );

        // The lean turns the toe about its own middle; a negative one tips the top outwards on the
        // positive x side. The pad comes 0.3 further forward than the toe.
        MeshBuilder Toe(Xyz at, double lean) =>
            charm.Group(
                toe =>
                    toe.Ball(Walnut, (1.9, 2.5, 1.7), sides: 10)
                        .Ball(Pink, (1.1, 1.5, 0.8), at: (0, 0.2, -1.2), sides: 10),
                at,
                turn: (0, 0, lean)
            );

        /// <summary>A cactus's, on the left (-1) or the right (1).</summary>
        MeshBuilder Arm(int side, double y) =>
            charm
                .Tube(Green, [(0, y, 0), (side * 4.6, y, 0), (side * 4.6, y + 3, 0)], 1.2, rounding: 2, sides: 8)
                .Ball(Green, 1.2, at: (side * 4.6, y + 3, 0), sides: 8)
                .Repeat(2, (0, 1.5, 0), spine =>
                    spine.Rod(Cream, (side * 5.4, y + 1.4, 0), (side * 6.8, y + 1.9, 0), 0.25, 0, sides: 4)
                );

        // Drawn round the origin for the caller to move and scale. The monocle depends on the
        // eye's place: scaled by 1.15 and lowered by 1.6, (1.65, 0.45) lands at about (1.9, -1.1),
        // where the gold ring is. Move the eye and the ring has to follow.
        MeshBuilder CatHead(Color fur) =>
            charm
                .Ball(fur, (4.3, 3.4, 3), sides: 14)
                .Ball(Pink, (0.5, 0.35, 0.35), at: (0, -0.5, -3.2), sides: 6)
                .Mirror(side =>
                    side.Rod(fur, (2.4, 1.8, 0), (3.8, 5, 0), 1.7, 0.1)
                        .Rod(Pink, (2.6, 2.2, -0.8), (3.6, 4.4, -0.3), 1, 0.1)
                        .Ball(Cream, (1, 0.8, 0.7), at: (0.7, -1.2, -2.5), sides: 8)
                        .WideEye((1.65, 0.45, -2.55), 0.95)
                        .Repeat(2, (0, -0.8, 0), whisker =>
                            whisker.Rod(White, (2, -0.8, -2.6), (5.4, -0.5, -2.2), 0.12, sides: 4)
                        )
                );
    }
}
