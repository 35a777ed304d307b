namespace Velmara.Content;

/// <summary>Buildings that several themes share, plain enough to be seen only from afar.</summary>
static class FarBuildings
{
    static readonly Color Pane = Color.Hex(0x6F93B5);

    public static Mesh Cottage(Color walls, Color roof) =>
        new MeshBuilder()
            .Extrude(walls, [(-2, 0), (2, 0), (2, 2.6), (0, 4.2), (-2, 2.6)], 5, bevel: 0)
            .Mirror(side => side.Beam(roof, (2.5, 2.35, 0), (-0.08, 4.4, 0), (5.6, 0.3), bevel: 0))
            .MirrorZ(gable =>
                gable.Panel(Paint.DarkWood, (0.9, 1.8), at: (-0.8, 0.9, -2.53)).Panel(Pane, 0.9, at: (0.8, 1.6, -2.53))
            )
            .Mirror(side => side.MirrorZ(end => end.Panel(Pane, 0.9, at: (-2.03, 1.4, 1.1), turn: (0, 90, 0))))
            .Build();

    /// <summary>A round tower under a pointed roof, 1 in radius.</summary>
    public static Mesh Turret(Color walls, Color roof, double height) =>
        new MeshBuilder()
            .Shaft(walls, 1, 0.92, height)
            .Spike(roof, 1.3, 2.6, on: (0, height, 0), sides: 8)
            .Panel(Pane.Darker(0.2f), (0.36, 0.7), at: (0, height - 1, -0.98))
            .Build();
}
