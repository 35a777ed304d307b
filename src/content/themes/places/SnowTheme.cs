/*
 * Dresses a level as a snowy peak by overriding the hooks of ThemeDesign: colour looks, the
 * plateau, the lowland, the skyline, the sky and the stand. Each hook is handed a builder and adds
 * meshes to it, so the overrides share no state beyond the colours declared at the top. Icicles
 * and Snowman build the two props made here; the snowman serves twice, at the plateau's foot and,
 * shrunk, on the stand.
 */
using static Velmara.Content.FarBuildings;
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A clear, cold day under white peaks, among firs and chalets.</summary>
sealed class SnowTheme : ThemeDesign
{
    // Not quite white, so that the white of a civilian still shows.
    static readonly Color Snow = Hex(0xDFE9F5);
    /// <summary>
    /// Brighter than Snow in all three channels, so drifts, fir caps and the snowman stand out from
    /// the ground.
    /// </summary>
    static readonly Color Drift = Hex(0xF4F8FF);
    static readonly Color Ice = Hex(0xA5DCEF);
    static readonly Color Granite = Hex(0x7F8DB0);
    static readonly Color Needles = Hex(0x3F8580);

    public override string Name => "snow";
    protected override GroundLook Ground => new(Snow, Drift, Granite, Hex(0xD3E1F3)) { Drip = 0.4f };
    /// <summary>
    /// Sun is strongest in red and Fill in blue, so lit and shaded snow differ in hue as well as in
    /// brightness.
    /// </summary>
    protected override SkyLook Air =>
        new(Hex(0x3573DC), Hex(0xD9E8FB)) { Sun = new(0.85f, 0.8f, 0.7f), Fill = new(0.68f, 0.75f, 0.9f) };

    protected override void Dress(PlateauDressing plateau)
    {
        // Lies between Snow and Drift in every channel, so the mottling stays faint.
        plateau.Mottle(Hex(0xE9F0F9));
        plateau.Strew(14, Mound(Drift, (0.55, 0.16, 0.4)), Tuft(Hex(0xB5A98C)), Boulder(Granite, 0.28));
        plateau.Rim(Fir(Needles, Drift), Fir(Needles.Darker(0.1f), Drift));
        // The seven offsets are 1.7 to 2.4 apart, which keeps the row from looking regular.
        plateau.Hang(Icicles(), 0.62, -6.5, -4.4, -2.6, -0.7, 1.5, 3.2, 5.6);
        // Rings are colour, radius and height: the snow, 0.62 wide at 0.15, juts out past the
        // granite, 0.4 wide at -0.4.
        plateau.Stud(5, Lofting.Crag(3, 6, 0.2, 0.4, (Granite, 0.4, -0.4), (Drift, 0.62, 0.15)));
        plateau.Foot(
            5,
            new MeshBuilder().Append(Fir(Needles, Drift), scale: 0.38).Build(),
            Mound(Drift, (1.5, 0.7, 1.1)),
            Snowman()
        );
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Patches(46, (10, 5), Drift, Ice);
        var fir = Fir(Needles, Drift);
        // Four of the six entries are firs, three of them the same mesh.
        lowland.Tall(
            0.95,
            fir,
            fir,
            Fir(Needles.Darker(0.15f), Snow),
            fir,
            Cottage(Hex(0xB07F58), Drift),
            Mound(Drift, (5, 2.2, 4))
        );
        // The fir is scaled into a new mesh, so the one given to Tall keeps its size.
        lowland.Low(new MeshBuilder().Append(fir, scale: 0.47).Build(), Mound(Drift, (3.5, 1.3, 3)));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        // Layers run from far to near: this row at 290, single peaks at 235 to 215, the ridge at
        // 176 and trees at 164. The farthest row is also the palest.
        skyline.Row(7, 290, (48, 64), Mountain(1, Hex(0x86A2DA), Color.White), Mountain(2, Hex(0x86A2DA), Color.White));
        var granite = Hex(0x6C82B8);
        skyline.Put(Mountain(3, granite, Color.White), -8, 235, (52, 68, 46));
        skyline.Put(Mountain(4, granite, Color.White), 12, 220, (44, 50, 40));
        skyline.Put(Mountain(5, granite, Color.White), -29, 215, 44);
        skyline.Put(Mountain(6, granite, Color.White), 35, 225, 56);
        skyline.Put(Mountain(7, granite, Color.White), -52, 225, 52);
        skyline.Ridge(Drift, 176, 5, 14, waves: 5);
        skyline.Row(44, 164, (0.9f, 1.5f), new MeshBuilder().Spike(Needles, 2, 7, sides: 5).Build());
    }

    protected override void PaintSky(SkyPainting sky) =>
        sky.Cumulus(Color.White, Hex(0xC5D8F7), count: 12, flatness: 1.3f);

    // A log lookout under fresh snow.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .PlankFloor(Hex(0xB98A5E), Hex(0xC4976A))
            .Trestle(Paint.DarkWood, Hex(0xB98A5E))
            .SideRails(Hex(0xB98A5E), Paint.DarkWood)
            .Repeat(3, (0, 0.2, 0), log =>
                log.Rod(Hex(0xA9764A), (-HalfWidth - 0.15, 0.1, ParapetZ), (HalfWidth + 0.15, 0.1, ParapetZ), 0.115)
            )
            .AlongParapet(9, (snow, i) =>
                snow.Ball(Drift, (0.22 + i % 2 * 0.1, 0.06, 0.1), at: (0, 0.595, 0.015), sides: 8)
            )
            .Append(Mound(Drift, (0.6, 0.2, 0.5)), at: (1.4, 0, 0.7))
            .Append(Snowman(), at: (1.4, 0.1, 0.6), scale: 0.34);

    /// <summary>
    /// Spikes grow upward, so the group is turned by 200 degrees: 180 point them down and 20 more
    /// make them lean.
    /// </summary>
    static Mesh Icicles() =>
        new MeshBuilder()
            .Group(
                down =>
                    down.Spike(Ice, 0.13, 0.95, sides: 4)
                        .Spike(Ice.Lighter(0.4f), 0.1, 0.6, on: (0.24, 0, 0), sides: 4)
                        .Spike(Ice.Lighter(0.2f), 0.09, 0.45, on: (-0.22, 0, 0), sides: 4),
                at: (0, 0.1, -0.12),
                turn: (200, 0, 0)
            )
            .Build();

    /// <summary>
    /// It faces -z. The head, centred at 1.2 with radius 0.36, starts at 0.84 and so sinks into the
    /// body, which ends at 1.0. Move nose and eyes with the head; Mirror makes the second eye.
    /// </summary>
    static Mesh Snowman() =>
        new MeshBuilder()
            .Ball(Drift, 0.55, at: (0, 0.45, 0), sides: 8)
            .Ball(Drift, 0.36, at: (0, 1.2, 0), sides: 8)
            .Cylinder(Paint.Iron, 0.24, 0.3, at: (0, 1.62, 0), bevel: 0, sides: 6)
            .Rod(Paint.Mustard, (0, 1.2, -0.3), (0, 1.18, -0.65), 0.07, 0, sides: 4)
            .Mirror(side => side.Panel(Paint.Iron, 0.07, at: (0.12, 1.31, -0.335)))
            .Build();
}
