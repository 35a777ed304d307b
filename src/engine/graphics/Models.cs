namespace Velmara.Engine;

/// <summary>Short ways to put meshes on objects.</summary>
public static class Models
{
    extension(SceneObject owner)
    {
        /// <summary>Adds a view of the mesh to this object.</summary>
        public MeshView Show(Mesh mesh, Material? material = null)
        {
            var view = owner.Add<MeshView>();
            view.Mesh = mesh;
            view.Material = material ?? Material.Default;
            return view;
        }
    }
}
