/// <summary>Shows a cross under the held pointer, for footage of the controls.</summary>
public sealed class UaTapPositionsPresenter : Component
{
    public const string CrossPath = "Prefabs/Ua/Ua_cross";

    SceneObject crossTemplate = null!;
    SceneObject? activeCross;

    protected override void WhenCreated() => crossTemplate = Templates.Load<SceneObject>(CrossPath);

    protected override void EachFrame()
    {
        if (!Pointer.IsHeld)
        {
            RemoveCross();
            return;
        }

        // Created in the first frame of a press, then moved along until the release.
        activeCross ??= Template.Instantiate(crossTemplate, GameRoots.GuiRoot);
        activeCross.Position = GameRoots.GuiCamera.ScreenToWorld(new(Pointer.Position, 0));
        // The conversion to world space can leave a depth, so the cross is put back into the plane
        // of its parent.
        activeCross.LocalPosition = activeCross.LocalPosition with { Z = 0 };
    }

    /// <summary>
    /// The cross hangs under the GUI root, not under this object, and would otherwise outlive it.
    /// </summary>
    protected override void WhenDestroyed() => RemoveCross();

    void RemoveCross()
    {
        activeCross?.Destroy();
        activeCross = null;
    }
}
