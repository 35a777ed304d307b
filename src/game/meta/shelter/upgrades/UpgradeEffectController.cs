/// <summary>The burst out of which new furniture appears. Its particles take the furniture's own shape.</summary>
public sealed class UpgradeEffectController : Component
{
    public SceneObject? upgradeTemplate;
    public Material? meshMaterial;
    public ParticleEmitter meshSystem = null!;

    MeshView[] meshFilters = [];
    Tween? destroyTween;

    public void SetUpgradeMesh(MeshView[] filters, SceneObject root)
    {
        meshFilters = filters;
        // The copies lie at this object's origin, so they are combined as they are.
        var merged = Mesh.Combine(MeshConstruction().Select(copy => (copy.Mesh!, Matrix4x4.Identity)));
        SwapParticleMesh(Hold("MergedObject", merged).Mesh!);
    }

    /// <summary>A colourless copy of each mesh to imitate, held by a child that is not drawn.</summary>
    public MeshView[] MeshConstruction() =>
        [.. meshFilters.Select(view => view.Mesh).OfType<Mesh>().Select(mesh => Hold("TempObject", ShapeOf(mesh)))];

    public void SwapParticleMesh(Mesh mesh) => meshSystem.Mesh = mesh;

    public void SetDestroyDelay(float time) => destroyTween = Tween.Delay(time, Owner.Destroy);

    /// <summary>Called on the template.</summary>
    public void SpawnUpgradeVFX(Vector3 position) => Template.Instantiate(this, position, Quaternion.Identity);

    protected override void WhenDisabled() => destroyTween?.Kill();

    static Mesh ShapeOf(Mesh mesh)
    {
        var shape = Mesh.Combine([(mesh, Matrix4x4.Identity)]);
        foreach (ref var vertex in shape.EditVertices())
            vertex = vertex with { Color = Color.White };
        return shape;
    }

    MeshView Hold(string name, Mesh mesh) =>
        Scene.Create(name, Owner).Add(new MeshView { Mesh = mesh, Enabled = false });
}
