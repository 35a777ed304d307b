namespace Velmara.Content;

/// <summary>Puts styles together into an effect: an object whose <see cref="ParticleEmitter"/> plays them all.</summary>
public static class Effect
{
    /// <summary>Interface units to one unit of a style, so that the same sprays serve the world and the interface.</summary>
    internal const float InterfaceScale = 100;

    public static SceneObject Of(string name, params IEnumerable<ParticleStyle> styles)
    {
        var effect = new SceneObject(name);
        effect.Add<ParticleEmitter>();
        foreach (var style in styles)
            new SceneObject("Spray", effect).Add(new ParticleEmitter { Style = style });
        return effect;
    }

    /// <summary>For use under a canvas: flat, in real time, and 100 interface units to the unit.</summary>
    public static SceneObject InInterface(string name, params IEnumerable<ParticleStyle> styles)
    {
        var effect = Of(name, styles.Select(Flattened));
        foreach (var spray in effect.Children)
            spray.LocalScale = new(InterfaceScale);
        return effect.OnLayer(Layers.Ui);
    }

    // Under an interface camera, depth-free drawing would put it behind the pictures of its canvas.
    static ParticleStyle Flattened(ParticleStyle style) =>
        style with
        {
            UsesRealTime = true,
            Lift = 0,
            Spread = style.Spread.Flattened(),
            Material = Sprays.Flat,
        };

    extension(SceneObject effect)
    {
        /// <summary>Holds the effect back until code plays the emitter that this answers.</summary>
        public ParticleEmitter OnCue()
        {
            foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
                emitter.PlaysWhenEnabled = false;
            return effect.Require<ParticleEmitter>();
        }

        /// <summary>In the interface, draws it above the canvases of a lower order and below those of a higher one.</summary>
        public SceneObject SortedAt(int order)
        {
            foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
                emitter.SortingOrder = order;
            return effect;
        }

        internal SceneObject OnLayer(int layer)
        {
            foreach (var part in effect.Tree())
                part.Layer = layer;
            return effect;
        }
    }
}
