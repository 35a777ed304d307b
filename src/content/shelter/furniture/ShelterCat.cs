/*
 * Builds a jointed cat that an Animator switches between idling and running, and a kitten drawn as
 * plain shapes into a caller's builder. Build hangs tail and paws under the body and puts the
 * Animator on the root; its clips find parts by name path, so part names and paths must agree.
 * Head serves both animals.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>The house cat, who sits until its room is finished and then runs about, and its kittens.</summary>
static class ShelterCat
{
    const string Body = "Body";
    /// <summary>
    /// The last segment must equal the part's name, which Build takes from nameof(Tail).
    /// </summary>
    const string Tail = "Body/Tail";

    /// <summary>
    /// Name is both part name and path segment, Hip the joint the leg swings about, and Phase a
    /// factor on the swing. Opposite signs send front and back legs opposite ways.
    /// </summary>
    static readonly (string Name, Xyz Hip, float Phase)[] Paws =
    [
        ("FrontLeft", (-0.06, 0.16, 0.12), 1),
        ("FrontRight", (0.06, 0.16, 0.12), 0.7f),
        ("BackLeft", (-0.06, 0.16, -0.12), -1),
        ("BackRight", (0.06, 0.16, -0.12), -0.7f),
    ];

    /// <param name="runParameter">The animator's integer that is 1 while the cat runs.</param>
    public static Animator Build(string runParameter)
    {
        var body = Part(Body, 0, b =>
            b.Capsule(Tangerine, (0, 0.22, -0.11), (0, 0.22, 0.1), 0.1, sides: 8)
                .Repeat(3, (0, 0, 0.08), stripe => stripe.Bead(Oak, (0.085, 0.04, 0.022), (0, 0.29, -0.12)))
                .Group(head => Head(head, Tangerine), (0, 0.36, 0.19))
        );
        body.With(
            Part(nameof(Tail), (0, 0.26, -0.18), b =>
                b.Tube(Tangerine, [0, (0, 0.08, -0.1), (0, 0.24, -0.06)], 0.03).Bead(Snow, 0.04, (0, 0.25, -0.06))
            )
        );
        foreach (var (name, hip, _) in Paws)
            body.With(
                Part(name, hip, b =>
                    b.Rod(Tangerine, 0, (0, -0.13, 0), 0.035, sides: 6)
                        .Bead(Snow, (0.042, 0.032, 0.05), (0, -0.13, 0.01))
                )
            );

        // The links test for 1 and 0, so another value starts neither. Idle begins and ends at -25
        // degrees, so its loop has no jump.
        var graph = new AnimatorGraph()
            .State("Idle", new Clip(2, loops: true).Turn(Tail, (0, 0, 0, -25), (1, 0, 0, 25), (2, 0, 0, -25)))
            .State("Run", Gallop())
            .Link("Idle", "Run", fade: 0.1f, Condition.Is(runParameter, 1))
            .Link("Run", "Idle", fade: 0.1f, Condition.Is(runParameter, 0));
        // The Animator sits above Body because the clip paths start there.
        return new SceneObject("Cat").With(body).Add(new Animator { Graph = graph });
    }

    /// <summary>Sitting, and about 0.45 high.</summary>
    public static void Kitten(MeshBuilder b, Color fur) =>
        b.Blob(fur, (0.12, 0.14, 0.13), (0, 0.11, -0.02))
            .Mirror(m => m.Bead(Snow, (0.04, 0.03, 0.05), (0.05, 0.025, 0.11)))
            .Tube(fur, [(0, 0.04, -0.12), (0.17, 0.04, -0.08), (0.18, 0.2, 0)], 0.028, sides: 4)
            .Group(head => Head(head, fur), (0, 0.31, 0.04));

    static void Head(MeshBuilder b, Color fur) =>
        b.Ball(fur, (0.135, 0.115, 0.115), sides: 10)
            .Bead(Snow, (0.06, 0.04, 0.04), (0, -0.035, 0.09))
            .Spot(Magenta, 0.016, (0, -0.018, 0.132), sides: 4)
            .Mirror(m =>
                m.Rod(fur, (0.07, 0.06, 0), (0.11, 0.19, 0), 0.055, 0, sides: 4)
                    .Bead(Coal, (0.02, 0.028, 0.015), (0.055, 0.025, 0.098))
            );

    static SceneObject Part(string name, Xyz at, Action<MeshBuilder> shapes) => Piece(shapes).Placed(at).Named(name);

    static Clip Gallop()
    {
        const float Stride = 0.36f;
        const float Swing = 50;
        var clip = new Clip(Stride, loops: true).Offset(
            Body,
            (0, 0, 0, 0),
            (Stride / 2, 0, 0.06f, 0),
            (Stride, 0, 0, 0)
        );
        // Turn's result is dropped, so this relies on it extending the clip in place. BackRight,
        // with phase -0.7, swings -35, 35, -35 degrees.
        foreach (var (name, _, phase) in Paws)
            clip.Turn(
                $"{Body}/{name}",
                (0, Swing * phase, 0, 0),
                (Stride / 2, -Swing * phase, 0, 0),
                (Stride, Swing * phase, 0, 0)
            );
        return clip;
    }
}
