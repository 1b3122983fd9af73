using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using CameraProjection = Engine.Rendering.CameraProjection;

namespace Engine.Raylib;

/// <summary>
/// What a world painter needs during one camera's pass. GL space is the engine's world with Z
/// mirrored (OpenGL is right-handed); the matrices here are already in it, in System.Numerics
/// (row-vector) form. The object is reused from pass to pass: read it during the call only.
/// </summary>
public sealed class RenderView
{
    internal RenderView(FontLibrary fonts) => Fonts = fonts;

    /// <summary>The camera of this pass.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera as drawn this pass, in engine space (its conversions match the picture).</summary>
    public CameraProjection Projection { get; private set; }

    /// <summary>Size of the image being drawn, in pixels.</summary>
    public int Width => Projection.PixelWidth;

    /// <summary>Height of the image being drawn, in pixels.</summary>
    public int Height => Projection.PixelHeight;

    /// <summary>The camera for Raylib's own 3D helpers (billboards, lines), in GL space.</summary>
    public Camera3D GlCamera { get; private set; }

    /// <summary>The camera's view matrix in GL space (System.Numerics form).</summary>
    public Matrix4x4 GlView { get; private set; }

    /// <summary>The camera's projection in GL space (System.Numerics form).</summary>
    public Matrix4x4 GlProjection { get; private set; }

    /// <summary>The window's fonts.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>An engine world point or direction in GL space.</summary>
    public static Vector3 ToGl(Vector3 world) => GlSpace.ToGl(world);

    internal void Set(Camera camera, in CameraProjection projection)
    {
        Camera = camera;
        Projection = projection;
        var up = Vector3.Transform(Vector3.UnitY, projection.Rotation);
        GlCamera = new Camera3D(ToGl(projection.Position), ToGl(projection.Position + projection.Forward), ToGl(up), projection.FieldOfView, Raylib_cs.CameraProjection.Perspective);
        GlView = GlSpace.ToGl(projection.View);
        GlProjection = GlSpace.ProjectionToGl(projection.Projection);
    }
}
