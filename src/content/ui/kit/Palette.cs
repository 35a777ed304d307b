namespace Velmara.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x1c2350);
    public static readonly Color Night = Color.Hex(0x27347a);
    public static readonly Color Slate = Color.Hex(0x5b6aa8);
    public static readonly Color Mist = Color.Hex(0xd3e0fa);
    public static readonly Color Paper = Color.Hex(0xf5f9ff);

    /// <summary>The next action: one button of a screen at most.</summary>
    public static readonly Color Green = Color.Hex(0x58d02c);

    /// <summary>Other actions, and frames.</summary>
    public static readonly Color Blue = Color.Hex(0x2f9bff);

    /// <summary>Videos and rewards.</summary>
    public static readonly Color Orange = Color.Hex(0xffa21a);
    public static readonly Color Gold = Color.Hex(0xffd23e);

    /// <summary>Closing, failure and news.</summary>
    public static readonly Color Red = Color.Hex(0xff4757);

    /// <summary>Premium things.</summary>
    public static readonly Color Purple = Color.Hex(0xa259ff);

    /// <summary>What cannot be pressed now.</summary>
    public static readonly Color Grey = Color.Hex(0x9ba6c6);

    /// <summary>Dims the game behind a popup or a result.</summary>
    public static readonly Color Dusk = Color.Hex(0x0e1338, 0.78f);
}
