namespace Velmara.Engine;

/// <summary>Stretches a whole texture over its rectangle: a photo, a video frame, a camera's picture.</summary>
public sealed class TextureImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    internal override int LookHash => HashCode.Combine(Texture);

    internal override void Paint(Painter painter) =>
        painter.Quad(Texture is null ? Atlas.White : new Patch(Texture), Rect.Min, Rect.Max);
}
