/*
 * Pairs the mesh of a single shard with the effect and sound of breaking, and builds the loose
 * pieces that a broken prop leaves. Wood, Glass and Scrap are built once and shared, while
 * Splinters and Rubble build a new mesh on every call, so a caller that needs one colour often
 * should keep the result. Filling then turns whichever kind it is called on into a cloud of
 * physical shards, which stays inactive until its caller switches it on.
 */
using static VfxService;

namespace Velmara.Content;

/// <summary>What a prop breaks into, and how that looks and sounds.</summary>
public sealed record Debris(Mesh Shard, VfxType Effect, string Sound)
{
    /// <summary>
    /// Not applied in this class: Filling leaves its shards without a push, so any scatter has to
    /// come from the code that releases them.
    /// </summary>
    public const float ScatterForce = 0.5f;

    const float ShardMass = 0.1f;
    /// <summary>
    /// Must stay above 1, because Filling divides by one less than this to spread the shards; a
    /// single shard would get 0/0, which is NaN, for its height.
    /// </summary>
    const int ShardCount = 7;

    public static Debris Wood { get; } = Splinters(Paint.Wood);

    public static Debris Glass { get; } =
        new(
            new MeshBuilder()
                .Extrude(Paint.Window.Lighter(0.3f), [(-0.25, -0.22), (0.3, -0.12), (-0.05, 0.34)], 0.05, bevel: 0)
                .Build(),
            VfxType.Glass,
            SoundKeys.GlassBreak
        );

    /// <summary>Silent, for things that make their own noise by exploding.</summary>
    public static Debris Scrap { get; } =
        new(new MeshBuilder().Box(Paint.Iron, (0.36, 0.3, 0.07), taper: (0.5, 1), bevel: 0).Build(), VfxType.None, "");

    /// <summary>
    /// The corner at (0.02, 0.26) lies lower than its neighbours at 0.38 and 0.34, which notches
    /// the top so that the piece looks snapped rather than sawn.
    /// </summary>
    public static Debris Splinters(Color color) =>
        new(
            new MeshBuilder()
                .Extrude(
                    color,
                    [(-0.12, -0.36), (0.12, -0.3), (0.12, 0.38), (0.02, 0.26), (-0.12, 0.34)],
                    0.08,
                    bevel: 0
                )
                .Build(),
            VfxType.ObjectBreak,
            SoundKeys.WoodBreak
        );

    /// <summary>
    /// Differs from Splinters in the mesh alone; a change to the effect or sound there has to be
    /// repeated here if the two are to stay alike.
    /// </summary>
    public static Debris Rubble(Color color) =>
        new(new MeshBuilder().Rock(color, 0.24, sides: 5).Build(), VfxType.ObjectBreak, SoundKeys.WoodBreak);

    /// <summary>A hidden cloud of shards in a box of that size.</summary>
    public SceneObject Filling(Vector3 size)
    {
        var shards = new SceneObject("Shards") { IsActive = false };
        var dice = new Dice(ShardCount);
        for (var i = 0; i < ShardCount; i++)
        {
            // Height is stepped, not rolled, so the shards cover the box from bottom to top
            // whatever the dice give: with 7 shards, i = 0, 3 and 6 yield -1, 0 and 1. Scaled by
            // 0.32 of the size, a box 1 high gets centres from -0.32 to 0.32, which leaves a
            // margin inside its half height of 0.5.
            var place = new Vector3(dice.Range(-1f, 1f), 2f * i / (ShardCount - 1) - 1, dice.Range(-1f, 1f));
            var shard = new SceneObject("Shard", shards)
            {
                Layer = LayerManager.FracturesLayer,
                LocalPosition = place * size * 0.32f,
                LocalRotation = dice.Rotation,
            };
            shard.Show(Shard);
            // The collider is a little smaller than the mesh, but no side goes below 0.1: a shard
            // 0.07 thick would come to 0.056 and is raised to 0.1, so that thin pieces keep some
            // depth for the physics.
            shard.Add(new BoxCollider { Size = Vector3.Max(Shard.Bounds.Size * 0.8f, new Vector3(0.1f)) });
            // The shards of one cloud share their parent as Group, and another call makes another
            // parent, so two clouds never share a group.
            shard.Add(
                new Body
                {
                    Mass = ShardMass,
                    AngularDrag = 1,
                    Group = shards,
                }
            );
        }
        // Comes back inactive, without a parent and centred on its own origin; the caller has to
        // place it and switch it on.
        return shards;
    }
}
