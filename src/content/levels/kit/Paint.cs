/*
 * Holds one shared palette, written as red, green and blue hex pairs and set once when the class
 * is first used. Props and scenery name a colour instead of spelling it out, so changing a value
 * here recolours whatever names it. Debris builds its shared meshes from some of these, so their
 * shards follow the palette too.
 */
namespace Velmara.Content;

/// <summary>The colours of props and scenery. All but the last three are calm, so that targets stand out.</summary>
public static class Paint
{
    /// <summary>
    /// Debris.Wood cuts its splinters in this shade, so a change reaches the broken pieces as well
    /// as whatever is painted with it.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xD9A05B);
    public static readonly Color PaleWood = Color.Hex(0xF0C888);
    public static readonly Color DarkWood = Color.Hex(0x96623A);
    public static readonly Color Rope = Color.Hex(0xEBD9A8);
    public static readonly Color Steel = Color.Hex(0x9DAEC0);
    public static readonly Color DarkSteel = Color.Hex(0x5B6B82);
    /// <summary>
    /// Also the colour of Debris.Scrap, the silent shards for things that explode.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x3B4154);
    public static readonly Color Concrete = Color.Hex(0xD5D2CB);
    public static readonly Color Stone = Color.Hex(0xA5A3A6);
    public static readonly Color Brick = Color.Hex(0xC98A6B);
    public static readonly Color Plaster = Color.Hex(0xF7EBD3);
    public static readonly Color Sand = Color.Hex(0xE2C794);
    public static readonly Color Straw = Color.Hex(0xEFCB62);
    public static readonly Color Leaf = Color.Hex(0x6DB06A);
    public static readonly Color DarkLeaf = Color.Hex(0x3F8A62);
    public static readonly Color Teal = Color.Hex(0x55AFAE);
    public static readonly Color Slate = Color.Hex(0x6F8FB8);
    public static readonly Color Mustard = Color.Hex(0xE8B33F);
    public static readonly Color Plum = Color.Hex(0x9A7FB8);
    public static readonly Color Coral = Color.Hex(0xEFA184);
    public static readonly Color Asphalt = Color.Hex(0x6A6F80);
    public static readonly Color Water = Color.Hex(0x62C4E0);
    /// <summary>
    /// Debris.Glass lightens this by 0.3 for its shards, so a much paler value here would leave
    /// less difference between pane and shard.
    /// </summary>
    public static readonly Color Window = Color.Hex(0xA8DCF0);

    /// <summary>With <see cref="Warning"/>, the stripes of whatever explodes or is meant to be cut.</summary>
    public static readonly Color Danger = Color.Hex(0xFF4A1C);
    public static readonly Color Warning = Color.Hex(0xFFD426);
    /// <summary>
    /// Danger, Warning and this one are the three exceptions to the calm rule, and the summary
    /// finds them by position: add a new calm colour above Danger, not below here.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC531);
}
