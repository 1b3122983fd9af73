using Engine.Rendering;

namespace Engine.Scenes;

public sealed partial class Scene
{
    /// <summary>The scene's enabled cameras, lights and renderers, and its lighting settings.</summary>
    public RenderRegistry Rendering { get; } = new();
}
