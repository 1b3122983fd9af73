using Engine.App;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The Render-phase system that draws a frame: every camera with a target texture (by depth) into its
/// texture (one that draws only while shown, when this frame's interface shows it), then the on-screen
/// cameras (by depth; the first one clears), optionally at twice the size, then the overlay painters, then
/// a requested screenshot.
/// </summary>
internal sealed class SceneRenderer : IFrameSystem, IDisposable
{
    /// <summary>GPU copies unused this many frames are freed; checked every <see cref="SweepInterval"/> frames.</summary>
    private const int MaxIdleFrames = 600, SweepInterval = 120;

    private readonly GpuMeshCache _meshes = new();
    private readonly RenderTargetCache _targets = new();
    private readonly CameraPass _pass;
    private readonly OverlayView _overlay;
    private readonly IReadOnlyList<IOverlayPainter> _overlayPainters;
    private readonly List<Camera> _cameras = [];
    private readonly bool _supersample;
    private readonly Log _log;
    private RenderTexture2D _supersampled;
    private int _frame;

    public SceneRenderer(LitShader shader, FontLibrary fonts, IReadOnlyList<IWorldPainter> worldPainters, IReadOnlyList<IOverlayPainter> overlayPainters, bool supersample, Log log)
    {
        _pass = new CameraPass(shader, _meshes, new RenderView(fonts), worldPainters, log);
        _overlay = new OverlayView(fonts, _targets);
        _overlayPainters = overlayPainters;
        _supersample = supersample;
        _log = log;
    }

    public FramePhase Phase => FramePhase.Render;

    /// <summary>Engine meshes with a GPU copy now.</summary>
    public int MeshCount => _meshes.Count;

    /// <summary>Render textures with a GPU target now.</summary>
    public int TargetCount => _targets.Count;

    public void Run(Scene scene) => Present(scene, scene.Application.PendingScreenshot);

    /// <summary>Draws and shows one frame of <paramref name="scene"/>, writing it to <paramref name="capturePath"/> if given.</summary>
    public void Present(Scene scene, string? capturePath)
    {
        _frame++;
        scene.Rendering.CountRenderedFrame();
        _meshes.BeginFrame(_frame);
        _targets.BeginFrame(_frame);
        SortCameras(scene.Rendering);

        BeginDrawing();
        try
        {
            DrawOffscreen(scene);
            DrawOnscreen(scene);
            DrawOverlay(scene);
            if (capturePath != null) Screenshot.Capture(capturePath, _log);
        }
        finally
        {
            EndDrawing();
        }

        if (_frame % SweepInterval == 0)
        {
            _meshes.Sweep(MaxIdleFrames);
            _targets.Sweep(MaxIdleFrames);
            _pass.Sweep(_frame, MaxIdleFrames);
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _targets.Dispose();
        if (_supersampled.Id != 0) UnloadRenderTexture(_supersampled);
        _supersampled = default;
    }

    private void DrawOffscreen(Scene scene)
    {
        var shown = scene.GetSystem<CanvasSystem>()?.DrawList;
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is not { } texture) continue;
            if (camera.DrawsOnlyWhileShown && shown?.Shows(texture) != true) continue;
            BeginTextureMode(_targets.Get(texture));
            ClearBackground(RaylibColor.From(camera.ClearColor));
            _pass.Draw(scene, camera, texture.Width, texture.Height);
            EndTextureMode();
        }
    }

    private void DrawOnscreen(Scene scene)
    {
        int width = Math.Max(1, GetScreenWidth()), height = Math.Max(1, GetScreenHeight());
        int scale = _supersample ? 2 : 1;
        if (_supersample) BeginTextureMode(SupersampleTarget(width * scale, height * scale));

        bool cleared = false;
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture != null) continue;
            if (!cleared) ClearBackground(RaylibColor.From(camera.ClearColor));
            cleared = true;
            _pass.Draw(scene, camera, width * scale, height * scale);
        }
        if (!cleared) ClearBackground(Raylib_cs.Color.Black);

        if (!_supersample) return;
        EndTextureMode();
        var source = new Rectangle(0, 0, _supersampled.Texture.Width, -_supersampled.Texture.Height);
        DrawTexturePro(_supersampled.Texture, source, new Rectangle(0, 0, width, height), default, 0f, Raylib_cs.Color.White);
    }

    private void DrawOverlay(Scene scene)
    {
        _overlay.Set(GetScreenWidth(), GetScreenHeight());
        for (int i = 0; i < _overlayPainters.Count; i++)
        {
            try
            {
                _overlayPainters[i].Paint(scene, _overlay);
            }
            catch (Exception e)
            {
                _log.Exception(e, _overlayPainters[i].GetType().Name);
            }
        }
    }

    private RenderTexture2D SupersampleTarget(int width, int height)
    {
        if (_supersampled.Id != 0 && (_supersampled.Texture.Width != width || _supersampled.Texture.Height != height))
        {
            UnloadRenderTexture(_supersampled);
            _supersampled = default;
        }
        if (_supersampled.Id == 0)
        {
            _supersampled = LoadRenderTexture(width, height);
            // Bilinear at exactly half size averages each 2 × 2 block.
            SetTextureFilter(_supersampled.Texture, TextureFilter.Bilinear);
        }
        return _supersampled;
    }

    /// <summary>Copies the enabled cameras in depth order (insertion sort: few cameras, no allocation).</summary>
    private void SortCameras(RenderRegistry rendering)
    {
        _cameras.Clear();
        for (int i = 0; i < rendering.Cameras.Count; i++)
        {
            var camera = rendering.Cameras[i];
            int at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].Depth > camera.Depth) at--;
            _cameras.Insert(at, camera);
        }
    }
}
