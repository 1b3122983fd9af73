using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A perspective camera frozen at one placement and image size, with every conversion between world,
/// viewport and screen space. Engine conventions: left-handed world, the camera looks along its +Z;
/// row-vector matrices (<c>clip = world * View * Projection</c>) with clip depth from -w at the near
/// plane to +w at the far plane. Screen space is pixels from the bottom-left corner; viewport space is
/// the same in [0, 1]. The z of a screen or viewport point is the distance along the camera's forward.
/// </summary>
public readonly struct CameraProjection
{
    private readonly float _tanHalfFov;

    /// <param name="position">The camera's world position.</param>
    /// <param name="rotation">The camera's world rotation; normalised here.</param>
    /// <param name="fieldOfView">Vertical field of view in degrees, clamped to [0.001, 179].</param>
    /// <param name="nearClip">Distance of the near plane along the forward; at least 1e-5.</param>
    /// <param name="farClip">Distance of the far plane; kept beyond the near plane.</param>
    /// <param name="pixelWidth">Image width in pixels; at least 1.</param>
    /// <param name="pixelHeight">Image height in pixels; at least 1.</param>
    public CameraProjection(Vector3 position, Quaternion rotation, float fieldOfView, float nearClip, float farClip, int pixelWidth, int pixelHeight)
    {
        Position = position;
        Rotation = Quaternion.Normalize(rotation);
        FieldOfView = Math.Clamp(fieldOfView, 1e-3f, 179f);
        NearClip = MathF.Max(nearClip, 1e-5f);
        FarClip = MathF.Max(farClip, NearClip * 1.0001f);
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        _tanHalfFov = MathF.Tan(FieldOfView * 0.5f * Mathx.Deg2Rad);

        View = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        Projection = Perspective(_tanHalfFov, Aspect, NearClip, FarClip);
        ViewProjection = View * Projection;
    }

    /// <summary>The camera's world position.</summary>
    public Vector3 Position { get; }

    /// <summary>The camera's world rotation, normalised.</summary>
    public Quaternion Rotation { get; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; }

    /// <summary>Distance of the near plane.</summary>
    public float NearClip { get; }

    /// <summary>Distance of the far plane, beyond the near one.</summary>
    public float FarClip { get; }

    /// <summary>Image width in pixels, at least 1.</summary>
    public int PixelWidth { get; }

    /// <summary>Image height in pixels, at least 1.</summary>
    public int PixelHeight { get; }

    /// <summary>Width over height of the image.</summary>
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The direction the camera looks, its +Z in world space.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>World to camera space (camera at the origin, looking along +Z, +Y up).</summary>
    public Matrix4x4 View { get; }

    /// <summary>Camera space to clip space.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>World to clip space in one matrix.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The view volume's planes, for culling.</summary>
    public Frustum Frustum => new(ViewProjection);

    /// <summary>Left-handed perspective: clip w is the camera-space z, depth maps near→-1, far→+1.</summary>
    public static Matrix4x4 Perspective(float tanHalfFov, float aspect, float near, float far)
    {
        float f = 1f / tanHalfFov;
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }

    /// <summary>Viewport position of a world point; z is its distance along forward, negative behind the
    /// camera (x and y are then mirrored through the centre, as a pinhole would).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        float depth = local.Z;
        float w = MathF.Abs(depth) < 1e-7f ? 1e-7f : depth;
        float x = local.X / (w * _tanHalfFov * Aspect);
        float y = local.Y / (w * _tanHalfFov);
        return new Vector3((x + 1f) * 0.5f, (y + 1f) * 0.5f, depth);
    }

    /// <summary>Pixel position of a world point (origin bottom-left); z as in <see cref="WorldToViewportPoint"/>.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    /// <summary>The world point at viewport (x, y) that lies <c>viewport.Z</c> along the camera's forward.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float depth = viewport.Z;
        var local = new Vector3(
            (viewport.X * 2f - 1f) * _tanHalfFov * Aspect * depth,
            (viewport.Y * 2f - 1f) * _tanHalfFov * depth,
            depth);
        return Position + Vector3.Transform(local, Rotation);
    }

    /// <summary>The world point at pixel (x, y) that lies <c>screen.Z</c> along the camera's forward.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z));

    /// <summary>The ray from the near plane through viewport point (x, y).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var local = new Vector3((viewport.X * 2f - 1f) * _tanHalfFov * Aspect, (viewport.Y * 2f - 1f) * _tanHalfFov, 1f);
        var direction = Vector3.Transform(local, Rotation);
        return new Ray(Position + direction * NearClip, direction);
    }

    /// <summary>The ray from the near plane through pixel <paramref name="screen"/> (origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(new Vector2(screen.X / PixelWidth, screen.Y / PixelHeight));

    /// <summary>True when any part of the world-space box may be inside the view.</summary>
    public bool IsVisible(in Bounds worldBounds) => Frustum.Intersects(worldBounds);
}
