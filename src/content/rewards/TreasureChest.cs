/*
 * Models the gift chest from simple shapes and animates it with three clips: it spins in, waits
 * closed with a twitching lid, and bursts open. Build assembles the trunk, the hinged lid and the
 * animator, and returns the Safe that holds them; OnScreen wraps the result for use in a UI
 * screen. The clips find their targets by path, so the names and nesting made in Build must match
 * the Body and Lid constants.
 */
using Modules.UiKit;

namespace Velmara.Content;

/// <summary>The chest of the gift screens and the lottery: a metre wide, standing on its origin, with its lock towards -Z.</summary>
public static class TreasureChest
{
    const string Body = "Body";
    /// <summary>
    /// The path from the root, for the clips. The object itself is named by nameof(Lid), so
    /// renaming the constant renames the object, and this text must follow.
    /// </summary>
    const string Lid = "Body/Lid";
    const float AppearSeconds = 0.55f;
    /// <summary>
    /// When the body is at its lowest and the lid starts to move. It must stay between the
    /// neighbouring fixed keys at 0.45 and 0.77, so that the keys remain in order.
    /// </summary>
    const float BurstSeconds = 0.65f;
    const float OpenSeconds = 0.95f;
    /// <summary>
    /// The top of the trunk, the height of the hinge and the level of the hoard.
    /// </summary>
    const float RimHeight = 0.5f;
    const float HalfDepth = 0.35f;

    static readonly Color Wood = Color.Hex(0x8f4420);
    static readonly Color PaleWood = Color.Hex(0xb05c28);
    static readonly Color Brass = Color.Hex(0xffc92e);
    static readonly Color Rivet = Color.Hex(0xfff3b8);
    static readonly Color Lining = Color.Hex(0x7a2a52);

    // Spins in, and only then lets its button be pressed.
    static readonly Clip Appear = new Clip(AppearSeconds)
        .Scale(Body, (0, 0), (0.4f, 1, Ease.OutBack))
        .Euler(Body, (0, 0, -360, 0), (AppearSeconds, 0, 0, 0, Ease.OutCubic))
        .Event<AnimationEventsListener>(AppearSeconds, listener => listener.AnimationEvent());

    // Something inside wants out.
    static readonly Clip Closed = new Clip(2.6f, loops: true)
        .Scale(Body, (0, 1), (1.7f, 1), (1.85f, 1.05f, 0.93f, 1.05f), (2, 0.97f, 1.06f, 0.97f), (2.2f, 1), (2.6f, 1))
        .Euler(Lid, (0, 0, 0, 0), (1.85f, 0, 0, 0), (2, 9, 0, 0), (2.15f, 0, 0, 0), (2.6f, 0, 0, 0));

    // Rattles, crouches, and throws its lid back.
    static readonly Clip Open = new Clip(OpenSeconds)
        .Euler(
            Body,
            (0, 0, 0, 0),
            (0.08f, 0, 0, 6),
            (0.18f, 0, 0, -7),
            (0.28f, 0, 0, 9),
            (0.38f, 0, 0, -9),
            (0.5f, 0, 0, 0)
        )
        .Scale(
            Body,
            (0, 1),
            (0.45f, 1),
            (BurstSeconds, 1.15f, 0.76f, 1.15f),
            (0.77f, 0.93f, 1.16f, 0.93f),
            (OpenSeconds, 1)
        )
        .Euler(Lid, (0, 0, 0, 0), (BurstSeconds, 0, 0, 0), (OpenSeconds, 122, 0, 0, Ease.OutBack));

    /// <summary>
    /// Must stand below the clips, as static fields are initialised in the order they are written.
    /// Either trigger cuts in from any state without a fade; Closed is reached only when Appear
    /// ends, and Open stays until a trigger restarts the graph.
    /// </summary>
    static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State(nameof(Appear), Appear)
        .State(nameof(Closed), Closed)
        .State(nameof(Open), Open)
        .Link(AnimatorGraph.Any, nameof(Appear), fade: 0, Condition.Trigger(Safe.InitializeTrigger))
        .Link(AnimatorGraph.Any, nameof(Open), fade: 0, Condition.Trigger(Safe.OpenTrigger))
        .LinkAtEnd(nameof(Appear), nameof(Closed));

    /// <summary>It appears closed whenever it is activated. An <see cref="AnimationEventsListener"/> lies beside it.</summary>
    public static Safe Build()
    {
        var root = new SceneObject("Chest");
        var body = new SceneObject(nameof(Body), root);
        body.Show(Trunk());
        // The lid's origin is the hinge at the back of the rim. Its shape is moved forward by the
        // same half depth, so that it sits over the trunk when closed and swings up about its rear
        // edge.
        new SceneObject(nameof(Lid), body) { LocalPosition = new(0, RimHeight, HalfDepth) }.Show(
            new MeshBuilder().Group(Dome, at: (0, 0, -HalfDepth)).Build()
        );
        root.Add<AnimationEventsListener>();
        return root.Add(new Safe { chestAnimator = root.Add(new Animator { Graph = Graph, IsInRealTime = true }) });
    }

    /// <summary>As a piece of a screen, so many units wide, seen from above and drawn <paramref name="steps"/> over it.</summary>
    public static SceneObject OnScreen(float width, int steps, out Safe safe)
    {
        safe = Build();
        // The model is about a metre wide, so the width serves directly as the scale.
        safe.Owner.LocalScale = new(width);
        // The right-hand turn applies first: the chest is turned aside by 20 degrees, then tipped
        // to show its top. Swapped, it would tip about its own turned axis and look crooked.
        safe.Owner.LocalRotation = Quaternion.FromEuler(new(-20, 0, 0)) * Quaternion.FromEuler(new(0, 20, 0));
        // The chest stands on its origin, so it is lowered to bring its middle roughly to the
        // group's; a width of 300 moves it down 114.
        safe.Owner.LocalPosition = new(0, -0.38f * width, 0);
        safe.Owner.SetLayerRecursively(Layers.Ui);
        foreach (var part in safe.Owner.GetAllInChildren<MeshView>(includeInactive: true))
            part.Raised(steps).CastsShadow = false;
        return Widgets.Group(safe);
    }

    /// <summary>
    /// The trunk is not hollow. The brass rim ends at 0.495, the lining lies just above it at 0.498
    /// and the hoard sits on top, all hidden until the lid lifts. One corner post is mirrored both
    /// ways to make four.
    /// </summary>
    static Mesh Trunk() =>
        new MeshBuilder()
            // Two planks a side, between brass posts.
            .Box(Wood, (0.92, 0.2, 0.62), at: (0, 0.14, 0), bevel: 0.025)
            .Box(PaleWood, (0.92, 0.2, 0.62), at: (0, 0.33, 0), bevel: 0.025)
            .Box(Brass, (0.98, 0.07, 0.68), at: (0, 0.05, 0))
            .Mirror(side => side.MirrorZ(corner => corner.Box(Brass, (0.14, 0.46, 0.14), at: (0.43, 0.23, 0.28))))
            .Mirror(side =>
                side.Repeat(2, (0, 0.16, 0), post => post.Ball(Rivet, 0.028, at: (0.43, 0.15, -HalfDepth), sides: 6))
            )
            .Box(Brass, (1.02, 0.09, 0.72), at: (0, RimHeight - 0.05, 0))
            .Panel(Lining, (0.86, 0.56), at: (0, RimHeight - 0.002, 0), turn: (90, 0, 0))
            .Group(Hoard, at: (0, RimHeight, 0))
            .Group(Lock, at: (0, 0.39, -0.37))
            .Build();

    /// <summary>
    /// The mound's half sizes, 0.4 by 0.26, keep it inside the lining's edges, and the coins rest
    /// at its top with alternating tilts.
    /// </summary>
    static void Hoard(MeshBuilder mesh)
    {
        mesh.Dome(Palette.Orange, (0.4, 0.08, 0.26), sides: 14);
        foreach (
            var (x, z, tilt) in new[] { (-0.24, -0.08, 22), (-0.06, 0.07, -14), (0.04, -0.13, 12), (0.23, 0.02, -24) }
        )
            mesh.Cylinder(Brass, 0.085, 0.025, at: (x, 0.085, z), turn: (-16, 0, tilt), bevel: 0, sides: 12);
    }

    /// <summary>
    /// The keyhole, a disc over a flared slot, lies at -0.038, just in front of the plate's face at
    /// -0.035; any deeper and the plate would hide it.
    /// </summary>
    static void Lock(MeshBuilder mesh) =>
        mesh.Extrude(Rivet, [(-0.13, 0.14), (0.13, 0.14), (0.13, -0.06), (0, -0.16), (-0.13, -0.06)], depth: 0.07)
            .Disc(Palette.Ink, 0.045, at: (0, 0.035, -0.038), turn: (-90, 0, 0), sides: 10)
            .Polygon(Palette.Ink, [(-0.012, 0.03), (0.012, 0.03), (0.032, -0.07), (-0.032, -0.07)], at: (0, 0, -0.038));

    /// <summary>
    /// Drawn about the middle of the lid with the underside at 0. Each plank is a wedge from the
    /// arch's centre to two neighbouring points on it, and the turn of -90 lays its length along X.
    /// </summary>
    static void Dome(MeshBuilder mesh)
    {
        // Odd, so that the front and back planks are both pale.
        const int Planks = 5;
        const double Rise = 0.29;
        const double Reach = 0.31;
        const double Length = 0.92;
        // Set at 0.45, the board spans 0.435 to 0.465 and so stands 0.005 proud of the planks'
        // ends at 0.46.
        const double EndBoard = 0.03;
        for (var plank = 0; plank < Planks; plank++)
            mesh.Extrude(
                plank % 2 == 0 ? PaleWood : Wood,
                [(0, 0), OnArch(plank, Planks, Reach, Rise), OnArch(plank + 1, Planks, Reach, Rise)],
                depth: Length,
                at: (0, 0.05, 0),
                turn: (0, -90, 0),
                bevel: 0
            );

        // The planks meet in a fan at each end; a board of one colour closes it, as on a real chest.
        Xy[] end = [.. Enumerable.Range(0, Planks + 1).Select(step => OnArch(step, Planks, Reach, Rise))];
        // Eight finer steps, 0.035 outside the planks, so the straps wrap over them without the
        // wood's corners poking through.
        Xy[] strap = [.. Enumerable.Range(0, 9).Select(step => OnArch(step, 8, Reach + 0.035, Rise + 0.035))];
        // The brass box hides the foot of the arch, and the quilt faces down just beneath it,
        // where an open lid shows it.
        mesh.Mirror(side =>
                side.Extrude(Wood, end, depth: EndBoard, at: (Length / 2 - EndBoard / 3, 0.05, 0), turn: (0, -90, 0))
                    .Extrude(Brass, strap, depth: 0.13, at: (0.3, 0.05, 0), turn: (0, -90, 0), bevel: 0.015)
            )
            .Box(Brass, (1.02, 0.08, 0.72), at: (0, 0.04, 0))
            .Group(Quilt, at: (0, -0.002, 0), turn: (-90, 0, 0))
            .Faceted(gem =>
                gem.Ball(Palette.Blue, (0.085, 0.085, 0.05), at: (0, 0.2, -0.26), turn: (35, 0, 0), sides: 6)
            );
    }

    // The inside of the lid: cloth with a star on it.
    static void Quilt(MeshBuilder mesh) =>
        mesh.Panel(Lining, (0.86, 0.56))
            .Panel(Lining.Lighter(0.14f), (0.74, 0.44), at: (0, 0, -0.002))
            .Polygon(
                Brass,
                [
                    (0, 0.17),
                    (0.05, 0.05),
                    (0.17, 0),
                    (0.05, -0.05),
                    (0, -0.17),
                    (-0.05, -0.05),
                    (-0.17, 0),
                    (-0.05, 0.05),
                ],
                at: (0, 0, -0.004)
            );

    /// <summary>
    /// Half an ellipse from (reach, 0) over (0, rise) to (-reach, 0). Step 1 of 5 is 36 degrees,
    /// which for the planks gives about (0.251, 0.170). Multiplying by Math.PI first keeps the
    /// division from being done in integers.
    /// </summary>
    static Xy OnArch(int step, int steps, double reach, double rise) =>
        (reach * Math.Cos(Math.PI * step / steps), rise * Math.Sin(Math.PI * step / steps));
}
