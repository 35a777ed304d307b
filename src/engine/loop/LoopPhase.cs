namespace Velmara.Engine;

/// <summary>The places in a frame where the engine's systems run, in order.</summary>
public enum LoopPhase
{
    /// <summary>After the clock, the polled input and posted work; before any component.</summary>
    FrameStart,

    /// <summary>After the components that run first: pointer events are dispatched.</summary>
    Input,

    /// <summary>Once for each fixed step, after <see cref="Component.EachPhysicsStep"/>.</summary>
    PhysicsStep,

    Animation,

    /// <summary>After animation, so a zero-length tween made by an animation event completes in that frame.</summary>
    Tweens,

    /// <summary>After the late frame hooks, while destroyed objects are still there.</summary>
    AfterLateFrame,

    /// <summary>After <see cref="Component.EachLateFrame"/>.</summary>
    Layout,

    Audio,
}
