namespace Velmara.Engine;

/// <summary>Shows a flat picture in the world, centred on its object and facing -Z.</summary>
public sealed class SpriteView : Drawable
{
    static readonly Material Plain = new(Shading.Transparent);

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the picture's own units make one of the object's.</summary>
    [Authored]
    public float PixelsPerUnit { get; set; } = 100;

    public override void Submit(DrawList list)
    {
        if (Sprite is null)
            return;

        var size = Matrix4x4.CreateScale(new Vector3(Sprite.Size / PixelsPerUnit, 1));
        list.Add(new DrawItem(Mesh.Quad, Plain, size * Owner.WorldMatrix) { Tint = Color, Texture = Sprite.Texture });
    }
}
