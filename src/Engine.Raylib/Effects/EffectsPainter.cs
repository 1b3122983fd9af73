using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Engine.Mathematics.Color;

namespace Engine.Raylib.Effects;

/// <summary>
/// Draws the scene's trails as ribbons and its particles as soft round billboards, inside each camera's
/// pass after the meshes. Both test depth against the meshes but write none, so they never hide each
/// other or what is drawn after them; each kind goes out in one batch. Owns one small texture, made on
/// first use and released by <see cref="Dispose"/> (before the window closes).
/// </summary>
public sealed partial class EffectsPainter : IWorldPainter, IDisposable
{
    private const int DotSize = 64;

    private Texture2D _dot;
    private bool _hasDot;

    /// <summary>Draws every registered trail, then every particle system, of <paramref name="scene"/>.</summary>
    public void Paint(Scene scene, Camera camera, RenderView view)
    {
        var effects = scene.GetSystem<EffectsSystem>();
        if (effects == null || (effects.Trails.Count == 0 && effects.ParticleSystems.Count == 0)) return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        try
        {
            PaintTrails(effects.Trails, view);
            PaintParticles(effects.ParticleSystems, view);
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthMask();
        }
    }

    /// <summary>Unloads the particle texture; the window does it before it closes.</summary>
    public void Dispose()
    {
        if (!_hasDot) return;
        UnloadTexture(_dot);
        _hasDot = false;
    }

    /// <summary>A white disc whose alpha falls off toward the rim, so overlapping particles blend softly.</summary>
    private uint DotTexture()
    {
        if (!_hasDot)
        {
            var image = GenImageGradientRadial(DotSize, DotSize, 0.15f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
            _dot = LoadTextureFromImage(image);
            UnloadImage(image);
            SetTextureFilter(_dot, TextureFilter.Bilinear);
            _hasDot = true;
        }
        return _dot.Id;
    }

    private static void Vertex(System.Numerics.Vector3 world)
    {
        var gl = RenderView.ToGl(world);
        Rlgl.Vertex3f(gl.X, gl.Y, gl.Z);
    }

    private static void Tint(Color color)
    {
        var c = RaylibColor.From(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
    }
}
