/*
 * Turns a character type into an Outfit: colours for the parts of the body, plus callbacks that
 * draw extra shapes on the head, chest and hips. Goon, Thief, Zombie and Civilian make the basic
 * outfits. AsBoss and AsBomber copy a basic outfit and replace some of it, keeping the rest. Their
 * head callbacks start again from Villain instead of calling the basic one, so a crown or helmet
 * does not land on top of a beanie.
 */
namespace Velmara.Content;

/// <summary>The looks of the people in the levels. Enemies wear red, civilians blue and white, and zombies are green.</summary>
static class CastOutfits
{
    /// <summary>
    /// Serves as a marker as well as a paint: Thief and Villain compare colours with it to choose
    /// trousers and masks. A skin or stripe in a slightly different red would take the other
    /// branch.
    /// </summary>
    static readonly Color Red = Color.Hex(0xFF2B2B);
    static readonly Color DeepRed = Color.Hex(0xC4121F);
    static readonly Color Night = Color.Hex(0x2E2B3A);
    static readonly Color Gold = Color.Hex(0xFFC531);
    static readonly Color Tan = Color.Hex(0xF2B488);
    static readonly Color Sky = Color.Hex(0x1E90FF);
    static readonly Color Rags = Color.Hex(0x7A5AA6);
    static readonly Color Rot = Color.Hex(0x62D830);

    /// <summary>
    /// Makes a new outfit on each call. A type without an arm here throws, None included, so a new
    /// enum member needs one before CastSkins can build it.
    /// </summary>
    public static Outfit Of(CharacterType type) =>
        type switch
        {
            CharacterType.ZkThief => Thief(Night),
            CharacterType.ZkThiefBoss => AsBoss(Thief(Night)),
            CharacterType.ZkThiefBomb => AsBomber(Thief(Night)),
            CharacterType.ZkThiefRed => Thief(Red),
            CharacterType.ZkThiefBossRed => AsBoss(Thief(Red)),
            CharacterType.ZkThiefBombRed => AsBomber(Thief(Red)),
            CharacterType.RedGuy => Goon(),
            CharacterType.RedGuyBoss => AsBoss(Goon()),
            CharacterType.RedGuyBomb => AsBomber(Goon()),
            CharacterType.SimpleZombie => Zombie(),
            CharacterType.SimpleCivilian => Civilian(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// The skin is exactly Red, so Villain leaves the face unmasked when this outfit becomes a boss
    /// or bomber. The scarf is a ring around the neck, from radius 0.28 up to 0.14, with a triangle
    /// in front of the chest at z = 0.235. Sleeves stay unset, which matters in AsBoss.
    /// </summary>
    static Outfit Goon() =>
        new()
        {
            Skin = Red,
            Top = Red,
            Trousers = DeepRed,
            Hands = Night,
            Head = head => Scowl(head).Beanie(Night).Ball(Red, 0.09, at: (0, 0.53, -0.12), sides: 8),
            Chest = chest =>
                chest
                    .Lathe(
                        Night,
                        [(0.28, 0.47), (0.25, 0.56), (0.14, 0.63)],
                        scale: (1, 1, 0.86),
                        sides: 10,
                        smooth: true
                    )
                    .Polygon(Night, [(-0.17, 0), (0.17, 0), (0, -0.24)], at: (0, 0.5, 0.235), turn: (8, 180, 0)),
            Hips = hips => hips.Belt(Night, Gold),
        };

    /// <summary>
    /// The stripes decide the whole scheme. Red ones bring deep red trousers and a dark mask; any
    /// other colour brings dark trousers and a red mask. The white top is what AsBoss later
    /// recognises a thief by.
    /// </summary>
    static Outfit Thief(Color stripes) =>
        new()
        {
            Skin = Tan,
            Top = Color.White,
            Sleeves = stripes,
            Trousers = stripes == Red ? DeepRed : Night,
            Hands = Red,
            Head = head => Scowl(head.Mask(stripes == Red ? Night : Red)).Beanie(Red),
            Chest = chest => Stripes(chest, stripes, girth: 1),
        };

    /// <summary>
    /// The callbacks read the outfit passed in, not the copy being made. A thief with dark stripes
    /// therefore gets red sleeves as a boss, yet his chest is still striped in the dark colour of
    /// his old sleeves.
    /// </summary>
    static Outfit AsBoss(Outfit outfit)
    {
        // Has to stay above 1, because CastSkins tells a boss by it. The stripes and the belt
        // receive it too, so that they fit the wider body.
        const float Girth = 1.35f;
        return outfit with
        {
            Girth = Girth,
            Trousers = Night,
            Sleeves = Red,
            Hands = Color.White,
            Head = head =>
                Villain(head, outfit)
                    .Mirror(side =>
                        side.OnSkin(14, -16, tache =>
                            tache.Rod(Night, (-0.09, 0, 0.01), (0.17, 0.05, 0.03), 0.05, 0, sides: 5)
                        )
                    )
                    .Group(crown => crown.Crown(Gold), at: (0, 0.35, 0), turn: (-6, 0, 8)),
            Chest = chest =>
            {
                // A white top means a thief, whose sleeves are set, so Value can be read. A goon's
                // top is red and his sleeves are null, so he skips this. Another outfit passed in
                // with a white top needs sleeves as well, or Value throws.
                if (outfit.Top == Color.White)
                    Stripes(chest, outfit.Sleeves!.Value, Girth);
                // The front is +Z: the gold spot sits on the chest at z = 0.35, and the thin
                // tapered box hangs behind the back at z = -0.39.
                chest
                    .Lathe(
                        Color.White,
                        [(0.3, 0.41), (0.41, 0.5), (0.33, 0.62), (0.15, 0.64)],
                        scale: (1, 1, 0.88),
                        sides: 10,
                        smooth: true
                    )
                    .Spot(Gold, (0.12, 0.12, 0.05), at: (0, 0.28, 0.35))
                    .Box(DeepRed, (1.15, 1, 0.07), at: (0, 0.02, -0.39), turn: (10, 0, 0), bevel: 0, taper: (0.6, 1));
            },
            Hips = hips => hips.Belt(Night, Gold, Girth),
        };
    }

    /// <summary>
    /// Only the head changes; colours, chest and hips come from the basic outfit, and CastSkins
    /// adds the explosives. On each lens the red spot is smaller than the dark one and lies further
    /// out, 0.14 against 0.1, so a dark rim stays visible around it.
    /// </summary>
    static Outfit AsBomber(Outfit outfit) =>
        outfit with
        {
            Head = head =>
                Villain(head, outfit)
                    .Dome(Gold, (0.4, 0.33, 0.41), at: (0, 0.19, -0.02), turn: (-12, 0, 0))
                    .Mirror(side =>
                        side.OnSkin(25, 52, lens =>
                            lens.Spot(Night, (0.125, 0.125, 0.06), at: (0, 0, 0.1))
                                .Spot(Red, (0.075, 0.075, 0.04), at: (0, 0, 0.14))
                        )
                    ),
        };

    /// <summary>
    /// The eyes are drawn one by one because they differ in size, 1.35 and 0.8; the scale of -1 on
    /// X carries the second to the other side. The three stitches start at -0.06 and step by 0.06,
    /// which centres them on the scar. The ring of seven tatters is squeezed to 0.8 in depth,
    /// making it oval.
    /// </summary>
    static Outfit Zombie() =>
        new()
        {
            Skin = Rot,
            Top = Rags,
            Cuffs = Rot,
            Trousers = Color.Hex(0x4C5B3C),
            Shins = Rot,
            Head = head =>
                head.Eye(size: 1.35, pupil: 0.6)
                    .Group(other => other.Eye(size: 0.8, pupil: 0.6), scale: (-1, 1, 1))
                    .OpenMouth(width: 1.9)
                    .OnSkin(7, -24, tooth => tooth.Box(Color.White, (0.055, 0.07, 0.04), at: (0, 0, 0.012), bevel: 0))
                    .OnSkin(-20, 38, scar =>
                        scar.Box(Faces.Ink, (0.2, 0.02, 0.02), bevel: 0)
                            .Repeat(3, (0.06, 0, 0), stitch =>
                                stitch.Box(Faces.Ink, (0.016, 0.08, 0.025), at: (-0.06, 0, 0), bevel: 0)
                            )
                    )
                    .Ring(3, tuft =>
                        tuft.Rod(Color.Hex(0x2F5A2A), (0, 0.33, 0.04), (0, 0.52, 0.14), 0.05, 0, sides: 4)
                    ),
            Chest = chest =>
                chest
                    .Spot(Rot, (0.11, 0.08, 0.04), at: (0.08, 0.14, 0.22), sides: 5)
                    .Group(
                        hem =>
                            hem.Ring(7, tatter =>
                                tatter.Rod(Rags, (0, 0.04, 0.22), (0, -0.2, 0.32), 0.09, 0, sides: 3)
                            ),
                        scale: (1, 1, 0.8)
                    ),
        };

    /// <summary>
    /// The skin is lighter than Tan, so the nose and the cuffs stand out from it. The blue overalls
    /// are a lathe around the waist, a box as the bib and a strap on each side. A strap climbs from
    /// the front at z = 0.24 over the shoulder at y = 0.54 and runs down the back at z = -0.24.
    /// </summary>
    static Outfit Civilian() =>
        new()
        {
            Top = Color.White,
            Cuffs = Tan,
            Skin = Tan.Lighter(0.15f),
            Trousers = Sky,
            Shoes = Color.White,
            Head = head =>
                head.Eyes(size: 1.1)
                    .Brows(Color.Hex(0x7A4A24), slant: -16, thickness: 0.035)
                    .Nose(Tan)
                    .OpenMouth()
                    .Hair(Color.Hex(0x7A4A24))
                    .Cap(Sky, Color.White),
            Chest = chest =>
                chest
                    .Lathe(
                        Sky,
                        [(0.24, -0.06), (0.295, -0.02), (0.318, 0.17)],
                        scale: (1, 1, 0.81),
                        sides: 10,
                        smooth: true
                    )
                    .Box(Sky, (0.34, 0.26, 0.06), at: (0, 0.26, 0.225), bevel: 0)
                    .Mirror(side =>
                        side.Tube(
                            Sky,
                            [
                                (0.15, 0.36, 0.24),
                                (0.17, 0.54, 0.14),
                                (0.17, 0.54, -0.15),
                                (0.14, 0.35, -0.24),
                                (0.12, 0.12, -0.24),
                            ],
                            0.04,
                            rounding: 0,
                            sides: 3
                        )
                    ),
        };

    // Whoever is not red all over wears a red mask, so that he still reads as a target from afar.
    static MeshBuilder Villain(MeshBuilder head, Outfit outfit) => Scowl(outfit.Skin == Red ? head : head.Mask(Red));

    /// <summary>
    /// Shared by goons, thieves and villains. The slant of 24 tilts the brows the opposite way from
    /// the civilian's -16, so the face looks angry instead of worried.
    /// </summary>
    static MeshBuilder Scowl(MeshBuilder head) => head.Eyes().Brows(Faces.Ink, slant: 24, thickness: 0.06).BaredTeeth();

    /// <summary>
    /// Draws three stripes 0.14 apart straight into the chest. The girth should be that of the
    /// outfit, so that they lie on the body's surface.
    /// </summary>
    static void Stripes(MeshBuilder chest, Color color, float girth) =>
        chest.Repeat(3, (0, 0.14, 0), shirt => shirt.Stripe(color, 0.06, girth));
}
