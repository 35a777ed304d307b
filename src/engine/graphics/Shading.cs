namespace Velmara.Engine;

/// <summary>How a surface is drawn. Its colour is always vertex colour x material colour x texture.</summary>
public enum Shading
{
    /// <summary>Solid, under the sun and the sky, with shadows and fog.</summary>
    Lit,

    /// <summary>Solid and flat, without light or fog.</summary>
    Unlit,

    /// <summary>Lit and see-through, like glass.</summary>
    LitTransparent,

    /// <summary>Flat, see-through and two-sided, like smoke.</summary>
    Transparent,

    /// <summary>Two-sided, and only ever brightens what is behind it, like sparks.</summary>
    Additive,

    /// <summary>Like <see cref="Transparent"/>, but never hidden by depth, and drawn in the order given.</summary>
    Interface,
}
