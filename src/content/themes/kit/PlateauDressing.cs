namespace Velmara.Content;

/// <summary>Puts things on and round a plateau, all in one mesh.</summary>
sealed class PlateauDressing(Plateau plateau, GroundLook look)
{
    /// <summary>Markings lie under the patches that segments bring.</summary>
    const double MarkingHeight = 0.004;

    /// <summary>Behind and beside the stage, and clear of the way that the stand glides.</summary>
    static readonly Xy[] RimPlaces =
    [
        (-7.2, 18.6),
        (7.6, 18.8),
        (10.8, 18),
        (-10.6, 18.2),
        (-14.2, 14),
        (14.2, 13),
        (14.5, 6),
        (-14.5, 7.5),
        (-14.3, 0.5),
        (14.2, -1),
    ];

    readonly Dice dice = new(11);

    public MeshBuilder Shapes { get; } = new();

    /// <summary>Soft blotches that break up the top.</summary>
    public void Mottle(Color color, int count = 16)
    {
        for (var i = 0; i < count; i++)
        {
            // The golden angle spreads them evenly, and the middle of the front gets the most.
            var reach = MathF.Sqrt((i + 0.5f) / count);
            var at = (Maths.Cos(i * 137.5f) * reach * 10, MarkingHeight, 3.2 + Maths.Sin(i * 137.5f) * reach * 9.5);
            Shapes.Append(
                Lowland.Blot,
                at,
                (0, dice.Range(-25f, 25f), 0),
                (dice.Range(1.2f, 2.4f), 1, dice.Range(0.7f, 1.2f)),
                color
            );
        }
    }

    /// <summary>A grid of slabs, some of them in another shade.</summary>
    public void Pave(Color joints, Color slabs, double size)
    {
        var (columns, rows) = ((int)(Segment.HalfWidth / size) * 2, (int)((Segment.Back - Segment.Front) / size));
        var (left, front, width, depth) = (-columns * size / 2, Segment.Front, columns * size, rows * size);
        for (var column = 0; column <= columns; column++)
            Mark(joints, (0.06, depth), left + column * size, front + depth / 2, layer: 2);
        for (var row = 0; row <= rows; row++)
            Mark(joints, (width, 0.08), 0, front + row * size, layer: 2);
        for (var i = 0; i < columns * rows / 4; i++)
            Mark(slabs, size, left + (dice.Range(0, columns) + 0.5) * size, front + (dice.Range(0, rows) + 0.5) * size);
    }

    /// <summary>A painted rectangle on the top. Of two that overlap, the higher layer shows.</summary>
    public void Mark(Color color, Xy size, double x, double z, int layer = 1) =>
        Shapes.Panel(color, size, (x, MarkingHeight * layer, z), (90, 0, 0));

    /// <summary>Strews grass, pebbles and the like along the front of the top, where they hide nobody.</summary>
    public void Strew(int count, params ReadOnlySpan<Mesh> things)
    {
        for (var i = 0; i < count; i++)
        {
            var at = plateau.OnCliff(Spread(i, count, 8), 0, -dice.Range(0.25f, i % 3 == 0 ? 2.6f : 1.1f));
            Shapes.Append(things[i % things.Length], at, (0, dice.Range(0f, 360f), 0), dice.Range(0.75f, 1.25f));
        }
    }

    /// <summary>Stands trees and the like round the stage, in turn. They may reach 2 m from their middle.</summary>
    public void Rim(params ReadOnlySpan<Mesh> things)
    {
        for (var i = 0; i < RimPlaces.Length; i++)
        {
            var (x, z) = (RimPlaces[i].Value.X, RimPlaces[i].Value.Y);
            Shapes.Append(things[i % things.Length], (x, 0, z), (0, dice.Range(-40f, 40f), 0), dice.Range(0.8f, 1.05f));
            Shapes.Disc(look.Top.Darker(0.12f), 1, (x + 0.2, MarkingHeight * 3, z), sides: 7);
        }
    }

    /// <summary>Fixes a thing that faces -Z to the cliff's front, at each of the places along it.</summary>
    public void Hang(Mesh thing, double drop, params ReadOnlySpan<double> places)
    {
        foreach (var along in places)
            Shapes.Append(thing, plateau.OnCliff(along, drop, standOff: 0.12));
    }

    /// <summary>Lodges things in the cliff's front, at any height and turn.</summary>
    public void Stud(int count, params ReadOnlySpan<Mesh> things)
    {
        for (var i = 0; i < count; i++)
        {
            var at = plateau.OnCliff(Spread(i, count, 8), 1.3 + i * 0.618 % 1 * 1.2, standOff: 0.1);
            Shapes.Append(things[i % things.Length], at, (0, dice.Range(0f, 360f), 0), dice.Range(0.7f, 1.1f));
        }
    }

    /// <summary>Stands things on the lowland between the cliff and the stand. They should stay below the top.</summary>
    public void Foot(int count, params ReadOnlySpan<Mesh> things)
    {
        for (var i = 0; i < count; i++)
        {
            var at = plateau.OnCliff(Spread(i, count, 10), Plateau.Height, standOff: 1.1 + i % 2 * 1.7);
            Shapes.Append(
                things[i % things.Length],
                at + Vector3.Up * 0.08f,
                (0, dice.Range(-30f, 30f), 0),
                dice.Range(0.85f, 1.15f)
            );
        }
    }

    /// <summary>A band of foam, pavement or sand round the foot of the cliff.</summary>
    public void Shore(Color color, float width)
    {
        var band = new Mesh();
        band.Loft(plateau.Shore(width), plateau.Shore(-0.5f), _ => color);
        Shapes.Append(band);
    }

    double Spread(int index, int count, double halfWidth) =>
        ((index + dice.Range(0.15f, 0.85f)) / count * 2 - 1) * halfWidth;
}
