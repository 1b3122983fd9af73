using Engine.Animation;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// Draws a <see cref="Mesh"/> with a <see cref="Material"/> at its object's placement. Enabled renderers
/// on active objects are listed in <see cref="RenderRegistry.Renderers"/>, which is all the backend
/// draws; kinds of renderer differ only in how their mesh is chosen.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int _visibleFrame;

    /// <summary>The animator posing the model this renderer is part of, told when it is drawn: checking one
    /// note per unit is cheaper than visiting each of its renderers every frame.</summary>
    internal Animator? PosedBy { get; set; }

    /// <summary>The shape drawn; null draws nothing. Meshes are shared: the backend uploads each once.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>How the mesh looks; may be shared with other renderers, so copy it to change one alone.</summary>
    public Material Material { get; set; } = new();

    /// <summary>The mesh's box carried into world space at the current placement.</summary>
    public Bounds WorldBounds => Mesh == null ? new Bounds(Transform.Position, default) : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);

    /// <summary>True when some camera drew this renderer in the last drawn frame (always false headless).</summary>
    public bool IsVisible => _visibleFrame != 0 && _visibleFrame == Scene.Rendering.RenderedFrames;

    /// <summary>
    /// The backend's note that a camera drew this renderer in the frame being drawn, <paramref name="renderedFrame"/>
    /// (the value of <see cref="RenderRegistry.RenderedFrames"/> for that frame). Called for each renderer that
    /// passes a camera's culling; <see cref="IsVisible"/> reads it until the next frame is counted.
    /// </summary>
    public void MarkVisible(int renderedFrame)
    {
        _visibleFrame = renderedFrame;
        PosedBy?.MarkModelVisible(renderedFrame);
    }

    private protected sealed override void OnEnableCore() => Scene.Rendering.Renderers.Add(this);

    private protected sealed override void OnDisableCore() => Scene.Rendering.Renderers.Remove(this);
}
