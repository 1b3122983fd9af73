using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// What a scene draws: its enabled cameras, lights and renderers, plus scene-wide lighting. The window
/// backend reads only this; effects with their own drawing keep registries of the same kind.
/// </summary>
public sealed class RenderRegistry
{
    /// <summary>Enabled cameras on active objects.</summary>
    public ComponentRegistry<Camera> Cameras { get; } = new();

    /// <summary>Enabled lights on active objects (the backend uses the first <see cref="Light.MaxActiveLights"/>).</summary>
    public ComponentRegistry<Light> Lights { get; } = new();

    /// <summary>Enabled renderers on active objects: everything the backend draws.</summary>
    public ComponentRegistry<Renderer> Renderers { get; } = new();

    /// <summary>Light that reaches every surface regardless of direction.</summary>
    public Color AmbientColor { get; set; } = new(0.35f, 0.38f, 0.45f);

    /// <summary>Frames drawn so far; the backend counts them with <see cref="CountRenderedFrame"/>, renderers
    /// compare against it for <see cref="Renderer.IsVisible"/>.</summary>
    public int RenderedFrames { get; private set; }

    /// <summary>Counts one more drawn frame; the backend calls it once as it starts drawing a frame, before any
    /// camera's pass. Headless, nothing calls it and no renderer is ever visible.</summary>
    public void CountRenderedFrame() => RenderedFrames++;

    /// <summary>
    /// The camera game code means by "the camera": the enabled camera marked <see cref="Camera.IsMain"/>;
    /// without one, the enabled on-screen camera (no target texture) of lowest depth; null when neither exists.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? fallback = null;
            for (int i = 0; i < Cameras.Count; i++)
            {
                var camera = Cameras[i];
                if (camera.IsMain) return camera;
                if (camera.TargetTexture == null && (fallback == null || camera.Depth < fallback.Depth)) fallback = camera;
            }
            return fallback;
        }
    }
}
