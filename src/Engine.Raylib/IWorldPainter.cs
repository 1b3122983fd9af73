using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Raylib;

/// <summary>
/// Draws extra 3D content (particles, trails) inside each camera's pass, after the meshes, with the
/// camera's matrices and depth test in place. Positions handed to Raylib must be in GL space
/// (<see cref="RenderView.ToGl"/>).
/// </summary>
public interface IWorldPainter
{
    /// <summary>Draws into <paramref name="camera"/>'s pass (once per camera per frame); an exception is logged and
    /// the pass goes on.</summary>
    void Paint(Scene scene, Camera camera, RenderView view);
}
