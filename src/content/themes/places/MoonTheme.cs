/*
 * Builds a moon level's look: violet ground under a dark sky, craters, crystals and dishes on the
 * plateau and lowland, a rocket and a dome on the skyline, a planet overhead and a gantry for the
 * stand. The overrides pass meshes to the object they are given. Crater is made of two parts, a
 * rim of its own and the floor from Bowl, whose edges must match. In the sky the order of calls
 * matters, as the planet is painted first and its lands and clouds go on top.
 */
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A landing pad on a violet moon, with domes, crystals and a blue planet overhead.</summary>
sealed class MoonTheme : ThemeDesign
{
    static readonly Color Dust = Hex(0xB4B0C8);
    static readonly Color Basalt = Hex(0x6F6A98);
    static readonly Color Plain = Hex(0x8580AC);
    static readonly Color Hull = Hex(0xE8ECF5);
    static readonly Color Glow = Hex(0x86E8EC);

    public override string Name => "moon";
    protected override GroundLook Ground => new(Dust, Hex(0x9C97BC), Basalt, Plain) { Drip = 0.15f };
    protected override SkyLook Air =>
        new(Hex(0x12143C), Hex(0x5B4F9E)) { Sun = new(0.85f, 0.84f, 0.8f), Fill = new(0.66f, 0.68f, 0.86f) };

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Mottle(Dust.Darker(0.05f));
        plateau.Strew(13, Crater(Dust, 0.5), Boulder(Basalt.Lighter(0.2f), 0.3), Crystals(0.16));
        plateau.Rim(Dish(), Crystals(1.5), Boulder(Basalt, 2.2), Crystals(1.1));
        plateau.Stud(9, Crystals(0.45), Boulder(Plain, 0.8));
        plateau.Foot(5, Crater(Plain, 1.3), Crystals(0.8));
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Patches(50, (9, 5), Plain.Darker(0.07f), Plain.Lighter(0.1f));
        // Built once and listed twice below, so this crater takes two of the six entries.
        var crater = Crater(Plain.Lighter(0.1f), 4);
        lowland.Tall(0.7, crater, crater, Habitat(), Dish(), Crystals(2), Boulder(Basalt, 4));
        lowland.Low(Crater(Plain.Lighter(0.1f), 3), Crystals(1));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        skyline.Row(9, 270, (26, 44), Mountain(1, Plain, Dust), Mountain(5, Plain, Dust));
        // The centre is at 0.3 but the last ring at 0.52, so the top dips inwards and the rock
        // becomes a crater seen from outside. At size 22 the rim is about 11.4 high and the
        // hollow's middle 6.6.
        skyline.Row(
            7,
            205,
            (22, 32),
            Lofting.Crag(2, 10, 0.15, 0.3, (Dust, 1.1, 0), (Dust, 0.72, 0.25), (Basalt, 0.6, 0.52))
        );
        skyline.Put(Rocket(), -10, 175, 3.2);
        skyline.Put(Habitat(), -4.5, 172, 3);
        skyline.Put(Dish(), 13, 172, 4.5);
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Stars(260, lowest: 4);
        sky.Aurora(Color.Hex(0x62E8D0, 0.42f), -45, 12, elevation: 10, height: 7);
        sky.Aurora(Color.Hex(0xD07CF0, 0.32f), -15, 50, elevation: 7, height: 8);

        // Lands and clouds are placed relative to this point, so the whole planet moves with it.
        // Their offsets must stay well within its radius of 4: the cloud at (-0.2, 3) lands at
        // (3.8, 14.5), 3 from the centre.
        var planet = new Vector2(4, 11.5f);
        sky.Sun(Hex(0x5CB0F0), Color.Hex(0x4F6CD8), planet, 4);
        foreach (
            var (x, y, width, height) in (ReadOnlySpan<(float, float, float, float)>)
                [
                    (-1.4f, 1.2f, 1.5f, 1.2f),
                    (-0.7f, -0.2f, 0.8f, 1.3f),
                    (1.9f, -1.3f, 1.2f, 1),
                    (1.7f, 1.9f, 0.8f, 0.5f),
                ]
        )
            sky.Disc(Hex(0x9ADBA8), planet + new Vector2(x, y), (width, height), sides: 12);
        // Clouds follow the lands because they are slightly transparent and should let them show
        // through.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.9f, 0.6f), (-1.4f, -2.1f), (-0.2f, 3)])
            sky.Disc(Color.White.WithAlpha(0.85f), planet + new Vector2(x, y), (1.5, 0.28), sides: 12);
        // Placed by itself in the sky, so it stays put when the planet moves.
        sky.Disc(Hex(0xF5D8B8), (-9, 17), 0.9);
    }

    // A gantry with a lit console.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .TiledFloor(Paint.DarkSteel, Paint.Steel, Paint.Steel.Lighter(0.15f))
            .Trestle(Hull, Paint.Mustard)
            .SideRails(Paint.Mustard, Hull)
            .ParapetRail(Paint.DarkSteel, 0.58, 0.58, 0.18)
            .AlongParapet(11, (panel, _) =>
                panel
                    .Box(Hull, (0.36, 0.14, 0.21), at: (0, ParapetHeight - 0.07, 0), bevel: 0.035)
                    .Panel(Glow, (0.2, 0.035), at: (0, ParapetHeight + 0.002, 0.02), turn: (90, 0, 0))
                    .Panel(Glow, (0.26, 0.16), at: (0, 0.3, -0.095))
            )
            .Append(Dish(), at: (1.4, 0, 0.5), scale: 0.16);

    /// <summary>
    /// The rim slopes from radius 1 on the ground to 0.76 at a height of 0.2, and both parts are
    /// scaled alike: radius 4 gives a rim 0.8 high.
    /// </summary>
    static Mesh Crater(Color dust, double radius) =>
        new MeshBuilder()
            .Lathe(dust.Lighter(0.08f), [(1, 0), (0.76, 0.2)], scale: radius, sides: 9)
            .Append(Bowl(dust.Darker(0.16f)), scale: radius)
            .Build();

    /// <summary>
    /// Returns the crater's floor for a radius of 1, as a plain Mesh for Crater to append and
    /// scale.
    /// </summary>
    static Mesh Bowl(Color color)
    {
        var bowl = new Mesh();
        // Nine points 40 degrees apart, at radius 0.76 and height 0.2, repeat the inner edge of
        // Crater's nine-sided rim. Change one and the other must follow, or a gap opens. The
        // centre is at 0.04 and not lower, which keeps the floor above the ground the crater lies
        // on.
        bowl.Cap(
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => new Vector3(0.76f * Maths.Cos(i * 40), 0.2f, 0.76f * Maths.Sin(i * 40))),
            ],
            Vector3.Up * 0.04f,
            color
        );
        return bowl;
    }

    static Mesh Crystals(double size)
    {
        // The shard starts at -0.3, so the two tilted copies stay rooted when their feet swing up.
        // It is widest at 1.6 and ends in a point at 2.2.
        var shard = Lofting.Crag(1, 4, 0, 2.2, (Glow, 0.25, -0.3), (Glow.Lighter(0.5f), 0.42, 1.6));
        return new MeshBuilder()
            .Group(
                cluster =>
                    cluster
                        .Append(shard)
                        .Append(shard, at: (0.3, 0, 0), turn: (0, 20, -30), scale: 0.65)
                        .Append(shard, at: (-0.3, 0, -0.1), turn: (-10, 0, 28), scale: 0.5),
                scale: size
            )
            .Build();
    }

    /// <summary>
    /// Wall, band and dome meet at 0.9 and 1.4 with equal radii, 3.4 and 3.25, and all have ten
    /// sides, so their corners line up.
    /// </summary>
    static Mesh Habitat() =>
        new MeshBuilder()
            .Shaft(Hull, 3.4, 3.4, 0.9, sides: 10)
            .Shaft(Paint.Straw, 3.4, 3.25, 0.5, on: (0, 0.9, 0), sides: 10)
            .Faceted(dome => dome.Lathe(Hull, [(3.25, 1.4), (2.6, 2.8), (1.4, 3.7), (0, 4)], sides: 10))
            .Build();

    /// <summary>
    /// The dish is modelled facing up with its point at the origin, then tilted about that point.
    /// It therefore stays on the mast at any angle, and sits at 3, a little below the mast's tip at
    /// 3.4.
    /// </summary>
    static Mesh Dish() =>
        new MeshBuilder()
            .Spike(Paint.Steel, 0.8, 3.4, sides: 4)
            .Group(
                dish =>
                    dish.Shaft(Hull, 0, 1.6, 0.7, sides: 10)
                        .Disc(Hull, 1.6, at: (0, 0.7, 0), sides: 10)
                        .Spike(Paint.Mustard, 0.14, 1.3, on: (0, 0.7, 0), sides: 4),
                at: (0, 3, 0),
                turn: (-45, 35, 0)
            )
            .Build();

    /// <summary>
    /// The hull starts at 1 while the fins reach down to 0, so the rocket stands on its fins. The
    /// nose closes at 12, and the porthole lies 0.06 in front of the hull's radius of 1.5.
    /// </summary>
    static Mesh Rocket() =>
        new MeshBuilder()
            .Lathe(Hull, [(0.9, 1), (1.5, 4), (1.5, 7), (1.1, 9.4)], sides: 10)
            .Shaft(Paint.Mustard, 1.1, 0, 2.6, on: (0, 9.4, 0), sides: 10)
            .Disc(Glow, 0.6, at: (0, 7, -1.56), turn: (-90, 0, 0), sides: 10)
            .Mirror(side => side.Polygon(Paint.Mustard, [(1, 1.5), (2.7, 0), (2.6, 2.8), (1.4, 4.8)]))
            .Build();
}
