namespace Velmara.Engine;

/// <summary>A rectangle of a texture, by the texture coordinates of its bottom-left and top-right corners.</summary>
readonly record struct Patch(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public Patch(Texture whole)
        : this(whole, Vector2.Zero, Vector2.One) { }

    public Vector2 UvAt(Vector2 fraction) => Vector2.Lerp(UvMin, UvMax, fraction);

    public Patch Part(Vector2 from, Vector2 to) => new(Texture, UvAt(from), UvAt(to));
}
