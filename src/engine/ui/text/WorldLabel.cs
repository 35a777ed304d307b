namespace Velmara.Engine;

/// <summary>Text standing in the 3D world, centred on its object and read from its -Z side.</summary>
public sealed class WorldLabel : Drawable
{
    readonly Painter painter = new();
    int paintedLook;

    [Authored]
    public string Text { get; set; } = "";

    /// <summary>In the object's own units.</summary>
    [Authored]
    public float FontSize { get; set; } = 0.5f;

    [Authored]
    public TextStyle Style { get; set; } = TextStyle.Plain;

    [Authored]
    public Color Color { get; set; } = Color.White;

    public override void Submit(DrawList list)
    {
        var density = Canvas.DensityOf(Owner, list.Camera);
        var look = HashCode.Combine(Text, FontSize, Style, Color, density, Atlas.Edition);
        if (look != paintedLook)
        {
            paintedLook = look;
            painter.Restart(density);
            painter.Begin(Matrix4x4.Identity, Color);
            new TextBlock(Text, Style, FontSize).Paint(painter, Vector2.Zero, Vector2.Zero, Anchor.Centre);
        }
        painter.Submit(list, Canvas.WorldMaterial, Owner.WorldMatrix);
    }
}
