using static VfxService;

namespace Velmara.Content;

/// <summary>
/// Turns a mesh into a piece that stands still, tumbles, breaks or pops. Meshes have their base on the origin. Masses are
/// a toy's: a person weighs 1.2, and a bullet pushes with 10.
/// </summary>
public static class Props
{
    public const string ShapesName = "Shapes";

    /// <summary>A bullet just breaks it, and so does a fall from well above its own height.</summary>
    public const float Sturdy = 9.5f;
    public const float Fragile = 3;

    /// <summary>
    /// At the least, of a load that is to fall or roll through a crowd. Lighter, it would be checked by the first it
    /// meets and tip over, or come to rest among the rest.
    /// </summary>
    public const double CrushingMass = 30;

    // A blast pushes from well below the piece's middle, so that its victims are thrown up rather than skid, and its
    // sphere grows to match, so that it still reaches a lookout on the floor above the piece.
    const float BlastDepth = 1.6f;
    const float BlastReachLostAbove = 0.4f;

    /// <summary>Stands still and stops bullets at its shapes; with none it is mere decoration. Its top is the first shape's.</summary>
    public static Piece Scenery(Mesh mesh, params Shape[] shapes)
    {
        var root = new SceneObject("Scenery");
        root.Show(mesh);
        if (shapes.Length > 0)
            AddShapes(new SceneObject(ShapesName, root), shapes, Vector3.Zero);
        return new Piece(root, TopOf(mesh, shapes)) { IsScenery = true };
    }

    /// <summary>Scenery that is solid throughout the box round its mesh.</summary>
    public static Piece Solid(Mesh mesh) => Scenery(mesh, Shape.Around(mesh));

    /// <summary>Tumbles when shot, blasted or robbed of its support. Without shapes it is the box round its mesh.</summary>
    public static Piece Loose(string name, Mesh mesh, double mass, params Shape[] shapes) =>
        Reacting<LevelObject>(name, mesh, mass, shapes);

    /// <summary>A loose piece that a hard enough hit destroys in the ways added to it, such as <see cref="Shattering"/>.</summary>
    public static Piece Destroyable(string name, Mesh mesh, double mass, params Shape[] shapes)
    {
        var piece = Reacting<DestroyableLevelObject>(name, mesh, mass, shapes);
        piece.Body!.Owner.Add(new CollisionReporter { target = piece.Root });
        return piece;
    }

    extension(Piece piece)
    {
        /// <summary>Stays where it is put, in mid-air too, until it is destroyed.</summary>
        public Piece Pinned()
        {
            piece.Body!.IsKinematic = true;
            piece.Body.Owner.Add<KinematicRigidbodyDisguise>();
            return piece;
        }

        /// <summary>Lets bullets go on to what lies behind. Give it one shape only, or it is hit once for each.</summary>
        public Piece Pierced()
        {
            piece.Root.Require<HitController>().isHitThrought = true;
            return piece;
        }

        /// <summary>
        /// Flattens whoever dies under it, so that the dead do not hold it up; give it <see cref="CrushingMass"/>, so that
        /// the living do not stop it either. One that rolls flattens whoever dies in its way too.
        /// </summary>
        public Piece Crushing(bool rolling = false)
        {
            piece.Body!.Owner.Add<Content.Crushing>().isRolling = rolling;
            return piece;
        }

        /// <summary>A shot at it is followed in slow motion.</summary>
        public Piece Dramatic(SlowmoObject.SlowmoType view = SlowmoObject.SlowmoType.GeneralView)
        {
            piece.Root.GetOrAdd<SlowmoObject>().slowmoType = view;
            return piece;
        }

        /// <summary>A pinned piece sinks by so many metres and rises again, for ever.</summary>
        public Piece Bobbing(double drop, double seconds)
        {
            piece.Root.Add(
                new FloatingObjectController
                {
                    floatingRoot = piece.Body!.Owner,
                    offsetY = (float)drop,
                    floatingDuration = (float)seconds,
                    updateType = TweenTiming.PhysicsStep,
                }
            );
            return piece;
        }

        public Piece Vanishing(VfxType effect, string sound, float toughness = Sturdy)
        {
            piece.Root.Add(
                new DisappearController
                {
                    initialStateRoot = piece.Body!.Owner,
                    maxForceToBreak = toughness,
                    vfxType = effect,
                    soundKey = sound,
                }
            );
            return piece;
        }

        /// <summary>Falls into shards that fill its volume, scatter and shrink away.</summary>
        public Piece Shattering(Debris debris, float toughness = Sturdy)
        {
            var whole = piece.Body!.Owner;
            var size = whole.GetInChildren<MeshView>()!.Mesh!.Bounds.Size;
            var shards = piece.Root.AddChild(debris.Filling(size));
            shards.LocalPosition = whole.LocalPosition;
            piece.Root.Add(
                new BreakableController
                {
                    initialStateRoot = whole,
                    destroyableStateRoot = shards,
                    maxForceToBreak = toughness,
                    forceBreak = Debris.ScatterForce,
                    radiusSpread = size.Length() * 1.5f,
                    fracturesHandler = piece.Root.Add(new FracturesHandler { pieces = [.. shards.Children] }),
                }
            );
            return debris.Sound == "" ? piece : piece.Vanishing(debris.Effect, debris.Sound, toughness);
        }

        /// <summary>Kills everyone, and sets off or breaks everything, whose shape lies within the radius.</summary>
        public Piece Exploding(double radius, float toughness = 6, VfxType effect = VfxType.Explosion)
        {
            const float EffectRadius = 3;
            piece.Root.Add(
                new ExplosionController
                {
                    explodeObjectRoot = piece.Body!.Owner,
                    explosionVfx = effect,
                    effectScale = (float)radius / EffectRadius,
                    maxForceToExplosion = toughness,
                    forceExplosion = 12 + (float)radius,
                    radiusExplosion = (float)radius + BlastDepth - BlastReachLostAbove,
                    explosionOffset = new Vector3(0, -BlastDepth, 0),
                    isContiniousTaptics = true,
                }
            );
            return piece.Dramatic();
        }
    }

    /// <summary>Gives an object what every level object needs.</summary>
    internal static T MakeLevelObject<T>(SceneObject root)
        where T : LevelObject, new()
    {
        root.Add<RigidbodyController>();
        root.Add<HitController>();
        return root.Add<T>();
    }

    // The body sits in the middle, because a bullet pushes only bodies whose origin is near the hit.
    static Piece Reacting<T>(string name, Mesh mesh, double mass, Shape[] shapes)
        where T : LevelObject, new()
    {
        var root = new SceneObject(name);
        MakeLevelObject<T>(root);
        var centre = mesh.Bounds.Centre;
        var whole = new SceneObject("Whole", root) { LocalPosition = centre };
        whole.Add(new Body { Mass = (float)mass });
        AddShapes(whole, shapes.Length > 0 ? shapes : [Shape.Around(mesh)], -centre);
        new SceneObject("Model", whole) { LocalPosition = -centre }.Show(mesh);
        return new Piece(root, TopOf(mesh, shapes));
    }

    static void AddShapes(SceneObject owner, Shape[] shapes, Vector3 origin)
    {
        foreach (var shape in shapes)
            shape.AddTo(owner, origin);
    }

    static float TopOf(Mesh mesh, Shape[] shapes) =>
        shapes.FirstOrDefault()?.Create() switch
        {
            BoxCollider box => shapes[0].At.Value.Y + box.Size.Y / 2,
            ConvexCollider hull when shapes[0].Turn.Value == Vector3.Zero => shapes[0].At.Value.Y
                + hull.Points.Max(point => point.Y),
            _ => mesh.Bounds.Max.Y,
        };
}
