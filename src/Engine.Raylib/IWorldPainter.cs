namespace Engine.Raylib;

/// <summary>
/// Draws extra 3D content (particles, trails) inside each camera's pass, after the meshes, with the
/// camera's matrices and depth test in place. Positions handed to Raylib must be in GL space
/// (<see cref="RenderView.ToGl"/>).
/// </summary>
public interface IWorldPainter
{
    void Paint(Scene scene, Camera camera, RenderView view);
}
