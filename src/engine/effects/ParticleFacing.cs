namespace Velmara.Engine;

/// <summary>How a particle's mesh is turned. A flat mesh is drawn in its XY plane.</summary>
public enum ParticleFacing
{
    /// <summary>Flat to the camera, spinning in the picture's plane.</summary>
    Camera,

    /// <summary>Flat to the camera, with its Y axis along its motion.</summary>
    Motion,

    /// <summary>Spinning about an axis of its own, like debris and confetti.</summary>
    Tumbling,

    /// <summary>Turned like the emitter, spinning about its Y axis.</summary>
    Emitter,
}
