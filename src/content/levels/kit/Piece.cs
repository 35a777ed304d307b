namespace Velmara.Content;

/// <summary>One thing in a segment, with whatever stands on or beside it. Its origin is the middle of its base.</summary>
public sealed class Piece(SceneObject root, double top = 0)
{
    readonly List<Piece> companions = [];

    public SceneObject Root => root;

    /// <summary>The height of the surface that <see cref="Carrying"/> stands things on.</summary>
    public float Top { get; private set; } = (float)top;

    /// <summary>Never moves, so its mesh is merged with the rest of the segment's scenery.</summary>
    public bool IsScenery { get; init; }

    /// <summary>The body that a joint can hold, if it has one.</summary>
    public Body? Body => root.GetInChildren<Body>();

    /// <summary>A piece that is nothing but its parts.</summary>
    public static Piece Group(params IEnumerable<Piece> parts) => new Piece(new SceneObject("Group")).With(parts);

    public Piece At(Spot spot)
    {
        root.LocalPosition = spot.Value;
        return this;
    }

    /// <summary>Clockwise seen from above, in degrees.</summary>
    public Piece Turned(double degrees) => Tilted((0, degrees, 0));

    public Piece Tilted(Xyz euler)
    {
        root.LocalRotation = Quaternion.FromEuler(euler) * root.LocalRotation;
        return this;
    }

    /// <summary>For scenery only: level objects keep a scale of 1. Call it before <see cref="Carrying"/>.</summary>
    public Piece Scaled(double factor)
    {
        if (!IsScenery)
            throw new InvalidOperationException($"\"{root.Name}\" is no scenery and cannot be scaled.");

        root.LocalScale *= (float)factor;
        return WithTop(Top * factor);
    }

    public Piece WithTop(double height)
    {
        Top = (float)height;
        return this;
    }

    /// <summary>Stands other pieces on top; their places count from the middle of that surface.</summary>
    public Piece Carrying(params IEnumerable<Piece> riders)
    {
        foreach (var rider in riders)
        {
            rider.Root.LocalPosition += Vector3.Up * Top;
            companions.Add(rider);
        }
        return this;
    }

    /// <summary>Adds other pieces whose places count from this one's origin, and which move and turn with it.</summary>
    public Piece With(params IEnumerable<Piece> others)
    {
        companions.AddRange(others);
        return this;
    }

    /// <summary>
    /// Marks this as a shot of the segment's intended solution; see <see cref="IntendedShot"/>. A shot that waits for a
    /// crowd takes that crowd, unless told otherwise.
    /// </summary>
    public Piece Intended(int order = 1, int crowd = 0, double reach = 2.5, int? takes = null)
    {
        var target =
            root.Get<HitController>() != null
                ? this
                : companions.First(part => part.Root.GetInChildren<LevelObject>() != null);
        target.Root.Add(
            new IntendedShot
            {
                order = order,
                crowd = crowd,
                reach = (float)reach,
                takes = takes ?? crowd,
            }
        );
        return this;
    }

    /// <summary>This piece and its companions, each posed in the space that this one's place is given in.</summary>
    public List<Piece> Flatten()
    {
        var carried = companions.SelectMany(companion => companion.Flatten()).ToList();
        foreach (var part in carried.Select(piece => piece.Root))
        {
            part.LocalPosition = root.LocalPosition + root.LocalRotation * part.LocalPosition;
            part.LocalRotation = root.LocalRotation * part.LocalRotation;
            if (part.Get<CharacterMovementController>() is { } walker)
                walker.waypoints = walker.waypoints.ConvertAll(offset => root.LocalRotation * offset);
        }
        return [this, .. carried];
    }
}
