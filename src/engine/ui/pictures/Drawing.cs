using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmara.Engine;

/// <summary>An SVG picture, parsed no sooner than it is drawn.</summary>
sealed class Drawing(string svg)
{
    readonly Lazy<SKSvg> parsed = new(() => SKSvg.CreateFromSvg(svg));

    /// <summary>The size of the view box.</summary>
    public Vector2 Size { get; } = ReadSize(svg);

    public void Parse() => _ = parsed.Value;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var picture = parsed.Value.Picture ?? throw new InvalidDataException("The SVG text holds no picture.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static Vector2 ReadSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return
            reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                is [_, _, var width, var height]
            ? new Vector2(XmlConvert.ToSingle(width), XmlConvert.ToSingle(height))
            : throw new InvalidDataException("An SVG sprite needs a viewBox.");
    }
}
