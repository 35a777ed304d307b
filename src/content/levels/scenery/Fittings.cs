/*
 * Adds ready-made parts to a MeshBuilder, so that buildings and vehicles can chain a door, window,
 * roof or pair of wheels like any basic solid. Small parts are modelled around their own origin
 * and moved to the caller's point by Group, while Awning and Truss work out positions in a loop
 * and add straight to the mesh. Every member returns a builder, which keeps the chain going, and
 * nothing is stored between calls.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Parts that many buildings and vehicles share. Those for a wall face -Z.</summary>
public static class Fittings
{
    /// <summary>
    /// GableRoof carries its slopes 0.4 m past the walls at an unchanged pitch: for a width of 9
    /// and a rise of 1.7 the edge drops 0.8 * 1.7 / 9, about 0.15, below the eaves. Axle lifts the
    /// wheels by their radius so that they touch the ground, and its hubs are 0.04 thicker than the
    /// tyres so that they show on both faces.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        // The point is the window's middle, on the face of the wall. Glass and bars lie at -0.07
        // and -0.08, in front of the frame's face at -0.06. The frame adds 0.1 on every side of
        // the given size.
        public MeshBuilder FramedWindow(Xyz at, double width = 0.95, double height = 1.15) =>
            mesh.Group(
                window =>
                    window
                        .Box(Color.White, (width + 0.2, height + 0.2, 0.12), bevel: 0)
                        .Panel(Window, (width, height), at: (0, 0, -0.07))
                        .Panel(Color.White, (0.07, height), at: (0, 0, -0.08))
                        .Panel(Color.White, (width, 0.07), at: (0, 0.1, -0.08)),
                at
            );

        /// <param name="at">The middle of its threshold.</param>
        public MeshBuilder Door(Color color, Xyz at) =>
            mesh.Group(
                door =>
                    door.Box(Color.White, (1.25, 2.2, 0.14), at: (0, 1.1, -0.02), bevel: 0)
                        .Panel(color, (1, 2.05), at: (0, 1.03, -0.1))
                        .Ball(Gold, 0.07, at: (0.32, 1, -0.12), sides: 4),
                at
            );

        /// <summary>Two slopes over a gable, with the ridge along Z and the foot at the height of <paramref name="eaves"/>.</summary>
        public MeshBuilder GableRoof(Color tiles, Color gable, double width, double rise, double depth, double eaves) =>
            mesh.Roof(gable, (width, rise, depth), at: (0, eaves + rise / 2, 0), bevel: 0)
                .Mirror(side =>
                    side.Extrude(
                        tiles,
                        [
                            (0, rise),
                            (width / 2 + 0.4, -0.8 * rise / width),
                            (width / 2 + 0.4, 0.3 - 0.8 * rise / width),
                            (0, rise + 0.32),
                        ],
                        depth + 0.7,
                        at: (0, eaves, 0),
                        bevel: 0.05
                    )
                );

        public MeshBuilder Awning(Color stripe, double width, Xyz at)
        {
            // Setting the lowest bit makes the count odd, so both ends get the stripe colour, and
            // at least 1, so the divisions below hold. A width of 3 gives 6, raised to 7 strips of
            // about 0.43 m.
            var count = (int)Math.Round(width / 0.5) | 1;
            for (var i = 0; i < count; i++)
            {
                var (color, middle) = (
                    i % 2 == 0 ? stripe : Color.White,
                    at.Value + Vector3.Right * (float)((i + 0.5) * width / count - width / 2)
                );
                // Tilted by 20 degrees, the 1.4 m slab has its front edge about 0.24 lower and
                // 0.66 forward. The hanging flap, 0.22 high and centred at -0.33, therefore starts
                // right at that edge.
                mesh.Box(color, (width / count, 0.08, 1.4), at: middle, turn: (-20, 0, 0), bevel: 0)
                    .Panel(color, (width / count, 0.22), at: middle + new Vector3(0, -0.33f, -0.67f));
            }
            return mesh;
        }

        /// <param name="at">Its foot.</param>
        public MeshBuilder Ladder(double height, Xyz at) =>
            mesh.Group(
                ladder =>
                    ladder
                        .Mirror(side => side.Box(DarkSteel, (0.07, height, 0.07), at: (0.28, height / 2, 0), bevel: 0))
                        .Repeat((int)(height / 0.5), (0, 0.5, 0), rung =>
                            rung.Panel(DarkSteel, (0.56, 0.07), at: (0, 0.35, 0))
                        ),
                at
            );

        /// <summary>A pair of wheels on an axle along Z, standing on the ground.</summary>
        public MeshBuilder Axle(double x, double radius, double track, Color? hub = null) =>
            mesh.MirrorZ(side =>
                side.Cylinder(Iron, radius, 0.36, at: (x, radius, track / 2), turn: (90, 0, 0), sides: 10)
                    .Cylinder(
                        hub ?? Concrete,
                        radius * 0.5,
                        0.4,
                        at: (x, radius, track / 2),
                        turn: (90, 0, 0),
                        bevel: 0,
                        sides: 8
                    )
            );

        /// <summary>A girder of two chords with a zigzag between them, in the plane that faces the player.</summary>
        public MeshBuilder Truss(Color color, Xyz from, Xyz to, double width = 0.7)
        {
            var along = to.Value - from.Value;
            // Points from the middle line to one chord, half the width long. The line must not run
            // along Z, as the cross product would then be zero and both chords would fall
            // together.
            var across = Vector3.Cross(along.Normalized, Vector3.UnitZ) * (float)width / 2;
            // Whole bays about as long as the truss is wide, and at least one: 22 m at 0.7 gives
            // 31.
            var bays = Math.Max(1, (int)(along.Length() / width));
            for (var i = 0; i < bays; i++)
            {
                // Swapping sides on every other bay makes each rod start on the chord where the
                // previous one ended, which gives an unbroken zigzag.
                var side = i % 2 == 0 ? across : -across;
                // The vector is multiplied by i before the division. Writing i / bays first would
                // divide whole numbers and give 0.
                mesh.Rod(
                    color,
                    from.Value + along * i / bays + side,
                    from.Value + along * (i + 1) / bays - side,
                    0.06,
                    sides: 4
                );
            }
            return mesh.Rod(color, from.Value + across, to.Value + across, 0.12, sides: 4)
                .Rod(color, from.Value - across, to.Value - across, 0.12, sides: 4);
        }
    }
}
