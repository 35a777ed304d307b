/*
 * Tests helpers for world scale, parent search and collider size on small scene trees built inside
 * a TestEngine.
 */
namespace Velmara.Framework.Tests;

public sealed class SceneExtensionTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_world_scale_is_reached_except_on_a_flattened_axis()
    {
        var child = Scene.Create("Child", Scene.Create("Parent"));
        child.Parent!.LocalScale = new Vector3(4, 0, 0.5f);
        child.SetGlobalScale(new Vector3(2));
        // On x and z the wanted 2 is divided by the parent's scale: 2 / 4 and 2 / 0.5. The flat y
        // axis allows no such division and gives 1.
        Assert.Equal(new Vector3(0.5f, 1, 4), child.LocalScale);
    }

    [Fact]
    public void The_parent_search_passes_over_the_object_itself_and_inactive_ancestors()
    {
        var top = Scene.Create("Top").Add<MeshView>();
        var hidden = Scene.Create("Hidden", top.Owner).Add<MeshView>();
        var leaf = Scene.Create("Leaf", hidden.Owner).Add<MeshView>();
        hidden.Owner.IsActive = false;

        Assert.Same(top, leaf.Owner.GetComponentOnlyInParent<MeshView>());
    }

    [Fact]
    public void A_collider_follows_its_rectangle()
    {
        var panel = Scene.Create("Panel");
        var rect = UiRect.Of(panel);
        var box = panel.Add<BoxCollider>();
        panel.Add<Box2dColliderScaler>();

        rect.Pivot = Vector2.Zero;
        rect.Size = new Vector2(40, 20);
        // The scaler needs a frame to do its work. With the pivot in the corner, the centre lies
        // half the size away, at 20 and 10.
        engine.Step();

        Assert.Equal((new Vector2(40, 20), new Vector2(20, 10)), (box.Size.XY, box.Centre.XY));
    }
}
