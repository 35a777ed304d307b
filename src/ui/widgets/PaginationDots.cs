/*
 * Shows pooled dots and one marker that takes the position of the active dot. Initialize places it
 * at once; ChangeActiveIndex animates it and ignores an index without a pooled dot.
 */
namespace Modules.UiKit;

/// <summary>A dot for each page, and a marker that shrinks away and grows again on the active one.</summary>
public sealed class PaginationDots : Component
{
    public SceneObject dotTemplate = null!;
    public SceneObject activeDot = null!;
    public float dotMoveTime = 0.5f;

    readonly ChildPool dotsPool = new();

    public void Initialize(int count, int activeIndex)
    {
        dotsPool.ShowFirst(count, dotTemplate, Owner);
        // New dots are added after the marker, so it is moved behind them in the child order
        // again.
        activeDot.MoveToLast();
        UiLayout.Rebuild(Owner);
        if (activeIndex >= 0 && activeIndex < count)
            PlaceMarker(activeIndex);
    }

    public void ChangeActiveIndex(int activeIndex)
    {
        if (activeIndex < 0 || activeIndex >= dotsPool.Items.Count)
            return;

        // Stops a running change, whose pending call would still place the marker on the earlier
        // dot.
        activeDot.KillTweens();
        Tween
            .Sequence()
            .WithTarget(activeDot)
            .Append(activeDot.TweenScale(0, dotMoveTime / 2))
            .AppendCall(() => PlaceMarker(activeIndex))
            .Append(activeDot.TweenScale(1, dotMoveTime / 2));
    }

    protected override void WhenDestroyed() => activeDot.KillTweens();

    void PlaceMarker(int index) => activeDot.Position = dotsPool.Items[index].Position;
}
