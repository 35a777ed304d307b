using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmara.Engine;

/// <summary>An SVG picture, parsed when it is first drawn unless that was done ahead.</summary>
sealed class Drawing(string svg)
{
    // The SVG library has shared state, so one drawing is parsed at a time.
    static readonly Lock Parsing = new();
    static Task backlog = Task.CompletedTask;

    readonly Lazy<SKPicture> parsed = new(() => Parse(svg));

    /// <summary>The size of the view box.</summary>
    public Vector2 Size { get; } = ReadSize(svg);

    public void ParseInBackground() => backlog = backlog.ContinueWith(_ => parsed.Value, TaskScheduler.Default);

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var picture = parsed.Value;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>Only the recorded picture is kept: the parsed document is many times larger, and nothing reads it again.</summary>
    static SKPicture Parse(string svg)
    {
        lock (Parsing)
            return SKSvg.CreateFromSvg(svg).Picture ?? throw new InvalidDataException("The SVG text holds no picture.");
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
