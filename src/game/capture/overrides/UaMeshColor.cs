/// <summary>Paints a mesh in the capture panel's flat ground colour.</summary>
public sealed class UaMeshColor : Component
{
    public Material unlitMaterial = null!;

    MeshView meshRenderer = null!;
    Material[] materials = [];
    Material? unlitMaterialInstance;

    protected override void WhenCreated()
    {
        meshRenderer = Owner.Require<MeshView>();
        // Taken before the first Apply, or the flat colour would be kept as the mesh's own look.
        materials = meshRenderer.Materials;
        Apply(Services.Ua);
    }

    protected override void WhenEnabled()
    {
        Services.Ua.OnSettingsUpdated += Apply;
        Apply(Services.Ua);
    }

    protected override void WhenDisabled()
    {
        Services.Ua.OnSettingsUpdated -= Apply;
        // The mesh gets its own materials back before the copy they replace is destroyed.
        meshRenderer.Materials = materials;
        unlitMaterialInstance?.Destroy();
        unlitMaterialInstance = null;
    }

    void Apply(UaService ua)
    {
        if (!ua.TryGetMeshColor(out var color))
        {
            meshRenderer.Materials = materials;
            return;
        }

        // Colours a copy, so the material asset that others may use stays as it is.
        unlitMaterialInstance ??= unlitMaterial.Copy();
        unlitMaterialInstance.Color = color;
        // Fills every slot: a mesh with three materials gets the same copy three times.
        meshRenderer.Materials = [.. Enumerable.Repeat(unlitMaterialInstance, meshRenderer.Materials.Length)];
    }
}
