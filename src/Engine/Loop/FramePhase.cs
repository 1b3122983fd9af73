namespace Engine.Loop;

/// <summary>The points of a frame where engine systems run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>After Start, before Update: interface pointer events.</summary>
    PointerEvents,

    /// <summary>After routines and delayed calls: tweens.</summary>
    Tweens,

    /// <summary>After tweens: animators, particles, trails.</summary>
    Effects,

    /// <summary>After LateUpdate: layout that must see final placements.</summary>
    PreRender,

    /// <summary>Drawing (the window backend).</summary>
    Render,
}
