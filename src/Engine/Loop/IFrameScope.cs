namespace Engine.Loop;

/// <summary>
/// What a scene's code runs inside, set on <see cref="Scenes.Scene.FrameScope"/>: the loop enters it before each frame
/// and exits it after, and so does everything else that runs the scene's code outside a frame (building the
/// scene, drawing a last frame). A game uses it to make its own services the current ones, so several scenes
/// stepped in turn on one thread each see theirs. Calls come in pairs and may nest; both run every frame, so
/// they should not allocate.
/// </summary>
public interface IFrameScope
{
    /// <summary>Makes the scope current until the matching <see cref="Exit"/>.</summary>
    void Enter();

    /// <summary>Restores what was current before the matching <see cref="Enter"/>.</summary>
    void Exit();
}
