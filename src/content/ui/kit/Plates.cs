using System.Buffers.Binary;

namespace Velmara.Content;

/// <summary>The nine-slice grounds of buttons, panels and bars, in any colour.</summary>
public static class Plates
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 16;

    const float Edge = 6;
    const float Drop = 8;
    const float Stretch = 16;

    static readonly Dictionary<string, Sprite> Made = [];
    static readonly string Ink = Hex(Palette.Ink);

    /// <summary>White, to be tinted. It shrinks its corners to fit, so a large radius makes a pill or a disc.</summary>
    public static Sprite Rounded(float radius) => Sliced(radius, size => Box(size, default, radius, "#fff"));

    /// <summary>A thick, glossy button.</summary>
    public static Sprite Slab(Color color, float radius = 42) => Sliced(radius + Drop + Lip, size =>
        {
            var face = new Insets(Edge, Edge, Edge, Edge + Drop + Lip);
            var inner = radius - Edge;
            return Gradient("face", Light(color, 0.3f), color)
                + Outline(size, radius)
                + Box(size, face with { Bottom = Edge + Drop }, inner, Hex(Shade(color, 0.3f)))
                + Box(size, face, inner, Hex(Light(color, 0.6f)))
                + Box(size, face with { Top = Edge + 6 }, inner, "url(#face)")
                + $"""<ellipse cx="{inner * 0.9f}" cy="{inner * 0.85f}" rx="{inner * 0.3f}" ry="{inner * 0.17f}" fill="#fff" opacity=".75" transform="rotate(-38 {inner * 0.9f} {inner * 0.85f})"/>""";
        });

    /// <summary>An outlined card with a slight lip.</summary>
    public static Sprite Card(Color color, float radius = 44) => Sliced(radius + Drop + Lip, size =>
        {
            var face = new Insets(Edge, Edge, Edge, Edge + Drop);
            var raised = face with { Bottom = face.Bottom + 10 };
            return Outline(size, radius)
                + Box(size, face, radius - Edge, Hex(Shade(color, 0.2f)))
                + Box(size, raised, radius - Edge, Hex(Light(color, 0.4f)))
                + Box(size, raised with { Top = Edge + 5 }, radius - Edge, Hex(color));
        });

    /// <summary>A hollow sunk into a panel.</summary>
    public static Sprite Well(Color color, float radius = 32) =>
        Sliced(radius + Edge, size =>
            Box(size, default, radius, Hex(Color.Lerp(color, Palette.Night, 0.18f)))
            + Box(size, new(0, Edge, 0, 0), radius, Hex(color))
        );

    /// <summary>An outlined hollow: the track of a bar or a switch, or a counter.</summary>
    public static Sprite Track(Color color, float radius) =>
        Sliced(radius, size =>
            Box(size, default, radius, Ink)
            + Box(size, new(Edge), radius - Edge, Hex(Shade(color, 0.25f)))
            + Box(size, new(Edge, 2 * Edge, Edge, Edge), radius - Edge, Hex(color))
        );

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color, float radius) =>
        Sliced(radius, size =>
            Box(size, default, radius, Hex(Shade(color, 0.18f)))
            + Box(size, new(0, 0, 0, radius * 0.35f), radius * 0.9f, Hex(color))
            + Box(
                size,
                new(radius * 0.5f, radius * 0.25f, radius * 0.5f, size - radius * 0.7f),
                radius * 0.22f,
                Hex(Light(color, 0.55f))
            )
        );

    /// <summary>A white line round an empty middle, to be tinted: a selection frame.</summary>
    public static Sprite Frame(float radius = 44, float line = 10) =>
        Sliced(radius, size =>
            $"""<rect x="{line / 2}" y="{line / 2}" width="{size - line}" height="{size - line}" rx="{radius - line / 2}" fill="none" stroke="#fff" stroke-width="{line}"/>"""
        );

    /// <summary>A banner with folded tails, 190 high, that stretches in width only.</summary>
    public static Sprite Ribbon(Color color) =>
        Shared(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 190">
              {Gradient("face", Light(color, 0.25f), color)}
              <g stroke="{Ink}" stroke-width="{Edge}" stroke-linejoin="round">
                <path d="M110 50H6L36 116L6 182H110ZM190 50H294L264 116L294 182H190Z" fill="{Hex(Shade(color, 0.2f))}"/>
                <path d="M70 146L110 182V146ZM230 146L190 182V146Z" fill="{Hex(Shade(color, 0.5f))}"/>
                <rect x="66" y="4" width="168" height="148" rx="20" fill="{Hex(Shade(color, 0.22f))}"/>
              </g>
              <rect x="69" y="7" width="162" height="131" rx="17" fill="{Hex(Light(color, 0.55f))}"/>
              <rect x="69" y="13" width="162" height="125" rx="17" fill="url(#face)"/>
            </svg>
            """,
            new Insets(horizontal: 120, vertical: 0)
        );

    // Shadows lean to violet and lights to yellow, which keeps colours rich where plain black and white would grey them.
    static Color Shade(Color color, float share) => Color.Lerp(color, color * Color.Hex(0x40104c), share * 1.25f);

    static Color Light(Color color, float share) =>
        Color.Lerp(color, Color.Lerp(Color.White, Color.Hex(0xffff70), 1 - color.B), share);

    static string Outline(float size, float radius) =>
        $"""<g opacity=".3">{Box(size, new(0, Drop, 0, 0), radius, Ink)}</g>{Box(size, new(0, 0, 0, Drop), radius, Ink)}""";

    static string Box(float size, Insets margin, float radius, string fill) =>
        $"""<rect x="{margin.Left}" y="{margin.Top}" width="{size - margin.Total.X}" height="{size - margin.Total.Y}" rx="{radius}" fill="{fill}"/>""";

    static string Gradient(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop offset=".15" stop-color="{Hex(top)}"/><stop offset=".8" stop-color="{Hex(bottom)}"/></linearGradient>""";

    static string Hex(Color color) => $"#{BinaryPrimitives.ReverseEndianness(color.ToRgba32()) >> 8:x6}";

    static Sprite Sliced(float corner, Func<float, string> body)
    {
        var size = 2 * corner + Stretch;
        return Shared(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}">{body(size)}</svg>""",
            new Insets(corner)
        );
    }

    static Sprite Shared(string svg, Insets border) =>
        Made.TryGetValue(svg, out var known) ? known : Made[svg] = Sprite.FromSvg(svg, border);
}
