namespace Velmara.Engine;

/// <summary>Sizes or places rectangles. It runs late in every frame while enabled, all widths before any height.</summary>
public abstract class LayoutDriver : UiComponent
{
    internal abstract void Apply(Axis axis);

    protected internal override void WhenEnabled() => UiLayout.Add(this);

    protected internal override void WhenDisabled() => UiLayout.Remove(this);
}
