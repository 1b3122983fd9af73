using Engine.App;
using Engine.Rendering;
using Engine.Scenes;
using Raylib_cs;
using static Raylib_cs.Raylib;
using CameraProjection = Engine.Rendering.CameraProjection;

namespace Engine.Raylib;

/// <summary>
/// One camera's 3D pass into whatever target is bound: the camera's own matrices (mirrored into GL
/// space), depth test and back-face culling on, lit meshes, then the world painters.
/// </summary>
internal sealed class CameraPass(LitShader shader, GpuMeshCache meshes, RenderView view, IReadOnlyList<IWorldPainter> painters, Log log)
{
    private readonly MeshBatcher _batcher = new();

    public void Draw(Scene scene, Camera camera, int width, int height)
    {
        var projection = new CameraProjection(camera.Transform.Position, camera.Transform.Rotation,
            camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane, width, height);
        view.Set(camera, projection);

        // BeginMode3D saves the 2D matrices for EndMode3D; its own camera matrices are replaced by ours.
        BeginMode3D(view.GlCamera);
        Rlgl.SetMatrixProjection(GlSpace.ToRaylib(view.GlProjection));
        Rlgl.SetMatrixModelView(GlSpace.ToRaylib(view.GlView));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();

        var rendering = scene.Rendering;
        shader.SetLights(rendering);
        _batcher.Collect(rendering.Renderers, projection, rendering.RenderedFrames);
        _batcher.Draw(shader, meshes);

        for (int i = 0; i < painters.Count; i++)
        {
            try
            {
                painters[i].Paint(scene, camera, view);
            }
            catch (Exception e)
            {
                log.Exception(e, painters[i].GetType().Name);
            }
        }
        EndMode3D();
    }

    public void Sweep(int frame, int maxIdleFrames) => _batcher.Sweep(frame, maxIdleFrames);
}
