using SkiaSharp;

namespace Velmara.Engine;

/// <summary>A flat picture: an SVG drawing, sharp at any size, or a texture.</summary>
public sealed class Sprite : Asset
{
    public const int MostTexelsAcross = 2040;

    const float SizeStepsPerDoubling = 4;

    readonly Drawing? drawing;
    readonly int mostTexels;
    Texture? texture;
    (Atlas.Key Key, Task<SKBitmap> Painting)? ahead;

    public Sprite(Texture texture) => this.texture = texture;

    Sprite(Drawing drawing, int mostTexels) => (this.drawing, this.mostTexels) = (drawing, mostTexels);

    /// <summary>Its natural size in interface units.</summary>
    public Vector2 Size => drawing?.Size ?? new Vector2(Texture.Width, Texture.Height);

    /// <summary>The edges that keep their size when an image stretches it in nine slices.</summary>
    public Insets Border { get; init; }

    /// <summary>The picture as a texture of its own at natural size, for materials and particles.</summary>
    public Texture Texture => texture ??= Rasterise();

    /// <param name="mostTexels">The longest side it is ever painted with. A blurry picture needs few, however large it shows.</param>
    public static Sprite FromSvg(string svg, Insets border = default, int mostTexels = MostTexelsAcross)
    {
        var drawing = new Drawing(svg);
        if (Picture.Renderer is not null)
            drawing.ParseInBackground();
        return new(drawing, mostTexels) { Border = border };
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Sprite? Decode(byte[] file) => Texture.Decode(file) is { } decoded ? new Sprite(decoded) : null;

    /// <summary>Loads the SVG and font libraries on another thread, ahead of the first picture.</summary>
    public static void WarmUp()
    {
        Task.Run(() => Typeface.Heavy.Advance('A'));
        new Drawing(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2Z" stroke="#fff"/></svg>"""
        ).ParseInBackground();
    }

    /// <summary>The picture with about this many texels.</summary>
    internal Patch PatchFor(Vector2 texels)
    {
        if (drawing is null)
            return new Patch(Texture);

        var key = KeyFor(texels);
        return Atlas.Find(key) ?? AddToAtlas(key);
    }

    /// <summary>Starts on another thread the picture that <see cref="PatchFor"/> will be asked for.</summary>
    internal void PaintAhead(Vector2 texels)
    {
        var key = KeyFor(texels);
        if (drawing is null || Picture.Renderer is null || ahead?.Key == key || Atlas.Find(key) is not null)
            return;

        // A picture of another size that nobody took is let go as soon as it is done.
        ahead?.Painting.ContinueWith(
            static painting => painting.Result.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        ahead = (key, PaintInBackground(key));
    }

    // Apart, so that the closure is only made when a picture is painted: canvases that change ask in every frame.
    Task<SKBitmap> PaintInBackground(Atlas.Key key) => Task.Run(() => Paint(key));

    Atlas.Key KeyFor(Vector2 texels) => new(this, Step(texels.X), Step(texels.Y));

    SKBitmap Paint(Atlas.Key key) =>
        Atlas.Paint(key.Width, key.Height, canvas => drawing!.Draw(canvas, key.Width, key.Height));

    Patch AddToAtlas(Atlas.Key key)
    {
        var painting = ahead?.Key == key ? ahead.Value.Painting : null;
        if (painting is not null)
            ahead = null;

        using var bitmap = painting?.GetAwaiter().GetResult() ?? Paint(key);
        return Atlas.Add(key, bitmap, () => Paint(key));
    }

    // Sizes go in steps, so a rectangle that grows does not paint a new picture in every frame.
    int Step(float texels)
    {
        var steps = MathF.Round(MathF.Log2(Math.Max(texels, 1)) * SizeStepsPerDoubling);
        return (int)MathF.Round(Math.Min(mostTexels, MathF.Pow(2, steps / SizeStepsPerDoubling)));
    }

    Texture Rasterise()
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));
        // With a window it will be shown soon, so the painting starts at once.
        var painting = Picture.Renderer is null ? null : Task.Run(PaintUpsideDown);
        return Texture.Deferred(
            width,
            height,
            target =>
            {
                // Only the first painting is done ahead; a texture that released its pixels paints them here.
                (var ahead, painting) = (painting, null);
                using var bitmap = ahead?.GetAwaiter().GetResult() ?? PaintUpsideDown();
                bitmap.GetPixelSpan().CopyTo(target.Pixels);
            },
            repaints: true
        );

        // A texture's first row is its bottom one.
        SKBitmap PaintUpsideDown() => Atlas.Paint(width, height, canvas =>
            {
                canvas.Scale(1, -1, 0, height / 2f);
                drawing!.Draw(canvas, width, height);
            });
    }
}
