/*
 * Writes PNG files into one folder and remembers their names, so that a tour can ask what it
 * already has. `Add` saves one picture as it is, `AddSheet` draws many into a grid first, and both
 * end in `Save`.
 */
using SkiaSharp;

namespace Velmara.Playtest;

/// <summary>The folder that a tour fills with pictures and contact sheets.</summary>
sealed class Album(string folder)
{
    const int CaptionHeight = 22;

    static readonly SKColor Ground = new(0x27, 0x34, 0x7a);

    /// <summary>
    /// A name saved twice overwrites its file and counts once. Files from an earlier run are not
    /// known here.
    /// </summary>
    readonly HashSet<string> names = [];

    public int Count => names.Count;

    public bool Has(string name) => names.Contains(name);

    public void Add(string name, Texture picture) => Save(name, picture.EncodePng());

    /// <summary>Lays captioned pictures out in rows, each fitted into a cell.</summary>
    public void AddSheet(
        string name,
        int columns,
        (int Width, int Height) cell,
        IEnumerable<(string Caption, Texture Picture)> pictures
    )
    {
        // Walked once and kept: the pictures may come from an iterator that plays the game as it
        // goes, and the surface needs their number first.
        var entries = pictures.ToList();
        var rowHeight = cell.Height + CaptionHeight;
        // Rows are rounded up: 9 pictures in 4 columns give (9 + 3) / 4 = 3.
        using var sheet = SKSurface.Create(
            new SKImageInfo(columns * cell.Width, (entries.Count + columns - 1) / columns * rowHeight)
        );
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(Ground);
        foreach (var (index, (caption, picture)) in entries.Index())
        {
            // In 4 columns, index 6 lands in column 2 of row 1.
            var place = SKRect.Create(
                index % columns * cell.Width,
                index / columns * rowHeight,
                cell.Width,
                cell.Height
            );
            picture.Prepare();
            using var image = SKImage.FromEncodedData(picture.EncodePng());
            sheet.Canvas.DrawImage(
                image,
                place.AspectFit(new SKSize(image.Width, image.Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            sheet.Canvas.DrawText(caption, place.MidX, place.Bottom + 16, SKTextAlign.Center, font, ink);
        }

        using var whole = sheet.Snapshot();
        using var png = whole.Encode();
        Save(name, png.ToArray());
    }

    void Save(string name, byte[] png)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png);
        // Comes after the write, so a failed one leaves no name behind.
        names.Add(name);
    }
}
