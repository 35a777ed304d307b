/*
 * Assembles a pendant as a small tree: a scaled root at the hook, the swaying chain below it, and
 * the charm as the chain's child, so that it swings along. Model makes the charm alone, by looking
 * up its drawing in Designs; Build adds the chain and lowers the charm by Drop. Meshes are scaled
 * from centimetres by Miniature, but positions in the tree have to be converted by hand.
 */
using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>The charms that dangle from a weapon. A pendant's origin is the hook.</summary>
public static class Pendants
{
    const float SizeOnWeapon = 1.25f;
    /// <summary>
    /// Both the chain and Drop follow from this, so the charm stays attached when it changes: 3 *
    /// 1.7 + 6.8 = 11.9.
    /// </summary>
    const int Links = 3;
    const double LinkLength = 1.7;

    /// <summary>Centimetres from the hook to the middle of the charm.</summary>
    const double Drop = Links * LinkLength + Charms.Top;

    /// <summary>
    /// The last key repeats the first, so the loop has no jump. The third angle swings twice in
    /// each round, the others once.
    /// </summary>
    static readonly Clip Sway = new Clip(3.2f, loops: true).Turn(
        "",
        (0, 0, -16, 9),
        (0.8f, 5, 0, -9, Ease.InOutSine),
        (1.6f, 0, 16, 9, Ease.InOutSine),
        (2.4f, -5, 0, -9, Ease.InOutSine),
        (3.2f, 0, -16, 9, Ease.InOutSine)
    );

    /// <summary>
    /// A type without an entry makes Model throw a KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<PendantType, Action<MeshBuilder>> Designs = new()
    {
        [PendantType.Clover] = Charms.Clover,
        [PendantType.Smile] = Charms.Smile,
        [PendantType.Egg] = Charms.FriedEgg,
        [PendantType.Heart] = Charms.WingedHeart,
        [PendantType.Sheep] = Charms.Sheep,
        [PendantType.Joystick] = Charms.Joystick,
        [PendantType.Shark] = Charms.Shark,
        [PendantType.Paw] = Charms.Paw,
        [PendantType.Mushroom] = Charms.Toadstool,
        [PendantType.Camera] = Charms.Camera,
        [PendantType.Cactus] = Charms.Cactus,
        [PendantType.Sousage] = Charms.HotDog,
        [PendantType.Radish] = Charms.Radish,
        [PendantType.Unicorn] = Charms.Unicorn,
        [PendantType.Cat] = Charms.Cat,
        [PendantType.Banana] = Charms.Banana,
        [PendantType.Ghost] = Charms.Ghost,
        [PendantType.Catman] = Charms.GentlemanCat,
    };

    /// <summary>The charm with its eyelet but no chain: about 13 cm, centred, facing -Z.</summary>
    public static SceneObject Model(PendantType type) =>
        Miniature.Of("Charm", charm =>
            charm.Torus(Gold, 1, 0.35, at: (0, Charms.Top, 0), turn: GunParts.Forwards, sides: 10).Group(Designs[type])
        );

    internal static SceneObject Build(PendantType type)
    {
        var root = new SceneObject($"Pendant {type}") { LocalScale = new(SizeOnWeapon) };
        var chain = root.AddChild(Miniature.Of("Chain", Chain));
        chain.Add(new ClipPlayer { Clip = Sway });
        chain.AddChild(Model(type)).LocalPosition = new(0, (float)-Drop * Miniature.Centimetre, 0);
        return root;
    }

    static void Chain(MeshBuilder chain)
    {
        // Each link turns a quarter further than the last, so that neighbours interlock. The first
        // centre is only 0.15 of a step down, which keeps the hook inside the ring.
        for (var i = 0; i < Links; i++)
            chain.Torus(
                Gold,
                0.9,
                0.3,
                at: (0, -(i + 0.15) * LinkLength, 0),
                turn: (90, (i + 1) * 90, 0),
                sides: 8,
                tubeSides: 4
            );
    }
}
