using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The golden key, afloat in a segment or released by a fallen carrier.</summary>
public static class Keys
{
    static readonly Material Shine = new() { Gloss = 1, Emission = 0.35f };

    /// <summary>Flat across X, so that the quarter turn it gets for its flight shows its profile.</summary>
    static Mesh KeyMesh =>
        field ??= new MeshBuilder()
            .Group(
                key =>
                    key.Torus(Gold, 0.2, 0.085, at: (0, 0.3, 0), turn: (90, 0, 0), sides: 14)
                        .Capsule(Gold, (0, 0.1, 0), (0, -0.5, 0), 0.075, sides: 8)
                        .Repeat(2, (0, 0.2, 0), tooth => tooth.Box(Gold, (0.22, 0.12, 0.11), at: (0.14, -0.45, 0))),
                turn: (0, 90, 0),
                scale: 0.9
            )
            .Build();

    /// <summary>Collected by any hit. The bullet flies on, so it need not cost one.</summary>
    public static Piece FreeKey(Spot at)
    {
        var root = new SceneObject("Key");
        var key = Props.MakeLevelObject<Key>(root);
        key.animationObject = root.AddChild(Model());
        key.animationObject.LocalEuler = new Vector3(0, 90, 0);
        key.animationObject.LocalScale = new Vector3(1.4f);
        key.animationObject.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        key.effect = key.animationObject.AddChild(MagicEffects.KeyTrail()).GetInChildren<ParticleEmitter>()!;
        return new Piece(root).Pierced().At(at);
    }

    public static SceneObject Model()
    {
        var model = new SceneObject("KeyModel");
        model.Show(KeyMesh, Shine);
        return model;
    }
}
