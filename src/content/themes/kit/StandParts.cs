namespace Velmara.Content;

/// <summary>
/// What the themes' stands are made of. The floor is at height 0 and the parapet across its front, with nothing higher
/// in the line of fire. The back stays open for the menu's camera.
/// </summary>
static class StandParts
{
    public const double ParapetZ = 1.3;
    public const double ParapetHeight = 0.65;
    public const double HalfWidth = 2.1;

    const double Back = -2.5;
    const double Front = 1.5;
    const double Depth = Front - Back;
    const double MiddleZ = (Front + Back) / 2;

    /// <summary>Far enough down to reach the lowland from the highest post.</summary>
    const double Drop = 12;

    extension(MeshBuilder stand)
    {
        /// <summary>Boards that run from back to front, in two shades.</summary>
        public MeshBuilder PlankFloor(Color wood, Color other)
        {
            const int Planks = 9;
            const double Width = HalfWidth * 2 / Planks;
            for (var i = 0; i < Planks; i++)
                stand.Cuboid(
                    i % 2 == 0 ? wood : other,
                    (Width - 0.025, 0.12, Depth + i % 3 * 0.05),
                    on: ((i + 0.5) * Width - HalfWidth, -0.12, MiddleZ)
                );
            return stand.Cuboid(wood.Darker(0.35f), (HalfWidth * 2 - 0.1, 0.26, Depth - 0.15), on: (0, -0.32, MiddleZ));
        }

        /// <summary>A thick slab under a chequer of tiles.</summary>
        public MeshBuilder TiledFloor(Color slab, Color tile, Color other)
        {
            const int Tiles = 5;
            const double Size = 0.78;
            stand.Box(slab, (HalfWidth * 2 + 0.1, 0.4, Depth + 0.1), at: (0, -0.21, MiddleZ), bevel: 0.06);
            for (var i = 0; i < Tiles * Tiles; i++)
                stand.Panel(
                    i % 2 == 0 ? tile : other,
                    Size - 0.04,
                    at: ((i % Tiles - 2) * Size, 0, MiddleZ + (i / Tiles - 2) * Size),
                    turn: (90, 0, 0)
                );
            return stand;
        }

        /// <summary>Four splayed legs with cross braces.</summary>
        public MeshBuilder Trestle(Color legs, Color braces) =>
            stand.Group(
                tower =>
                    tower.Ring(4, side =>
                        side.Beam(legs, (1.75, -0.2, 1.7), (2.3, -Drop, 2.25), 0.28, bevel: 0)
                            .Repeat(2, (0, -3.2, 0.14), bay =>
                                bay.Mirror(brace =>
                                    brace.Beam(braces, (-1.75, -0.5, 1.72), (1.9, -3.4, 1.86), 0.14, bevel: 0)
                                )
                            )
                    ),
                at: (0, 0, MiddleZ)
            );

        /// <summary>A solid tower with bands round it.</summary>
        public MeshBuilder Keep(Color walls, Color bands) =>
            stand
                .Cuboid(walls, (3.8, Drop - 0.3, 3.6), on: (0, -Drop, MiddleZ))
                .Repeat(4, (0, -2, 0), band => band.Cuboid(bands, (3.95, 0.25, 3.75), on: (0, -1.2, MiddleZ)));

        /// <summary>Repeats shapes drawn round the origin along the parapet, from corner to corner.</summary>
        public MeshBuilder AlongParapet(int count, Action<MeshBuilder, int> shapes)
        {
            foreach (var i in Enumerable.Range(0, count))
                stand.Group(place => shapes(place, i), at: (((i + 0.5) / count * 2 - 1) * HalfWidth, 0, ParapetZ));
            return stand;
        }

        /// <summary>A bar along the whole parapet, with its top at the given height.</summary>
        public MeshBuilder ParapetRail(Color color, double top, double thickness, double depth) =>
            stand.Box(color, (HalfWidth * 2, thickness, depth), at: (0, top - thickness / 2, ParapetZ), bevel: 0.03);

        /// <summary>A rail and a post on each side, from the parapet halfway back.</summary>
        public MeshBuilder SideRails(Color rail, Color post) =>
            stand.Mirror(side =>
                side.Cuboid(rail, (0.1, 0.1, 2.4), on: (HalfWidth - 0.1, 0.42, 0.1))
                    .Repeat(2, (0, 0, -2.4), posts =>
                        posts.Box(
                            post,
                            (0.24, ParapetHeight + 0.03, 0.24),
                            at: (HalfWidth - 0.1, ParapetHeight / 2, ParapetZ)
                        )
                    )
            );

        /// <summary>A low, solid wall on each side, from the parapet halfway back.</summary>
        public MeshBuilder SideWalls(Color wall, Color coping) =>
            stand.Mirror(side =>
                side.Cuboid(wall, (0.26, 0.4, 2.3), on: (HalfWidth - 0.15, 0, 0))
                    .Box(coping, (0.36, 0.12, 2.4), at: (HalfWidth - 0.15, 0.44, 0))
            );
    }
}
