using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A perspective camera looking along its object's forward (+Z). Without a <see cref="TargetTexture"/>
/// it draws to the screen, and its image size is the screen's; with one it draws into that texture
/// first each frame, and its image size is the texture's. Enabled cameras are listed in
/// <see cref="RenderRegistry.Cameras"/>; conversions use the placement at the moment of the call.
/// </summary>
public sealed class Camera : Behaviour
{
    private float _fieldOfView = 60f;
    private float _nearClipPlane = 0.3f;
    private float _farClipPlane = 1000f;

    /// <summary>Vertical field of view in degrees, kept within (0, 179].</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    /// <summary>Distance of the near plane, above zero.</summary>
    public float NearClipPlane
    {
        get => _nearClipPlane;
        set => _nearClipPlane = MathF.Max(value, 1e-4f);
    }

    /// <summary>Distance of the far plane; always beyond the near plane.</summary>
    public float FarClipPlane
    {
        get => MathF.Max(_farClipPlane, _nearClipPlane * 1.001f);
        set => _farClipPlane = value;
    }

    /// <summary>What the image is cleared to before drawing (alpha included, for textures shown over an interface).</summary>
    public Color ClearColor { get; set; } = new(0.11f, 0.13f, 0.17f);

    /// <summary>Drawing order among cameras of the same kind: lower first.</summary>
    public float Depth { get; set; }

    /// <summary>The texture this camera draws into; null draws to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>With a <see cref="TargetTexture"/>: draws only in frames whose interface shows the texture on
    /// the screen, for a picture that is only seen there; in other frames the texture keeps its last picture.</summary>
    public bool DrawsOnlyWhileShown { get; set; }

    /// <summary>Marks the camera game code looks up as <see cref="RenderRegistry.MainCamera"/>.</summary>
    public bool IsMain { get; set; }

    /// <summary>Image width in pixels: the target texture's, else the screen's.</summary>
    public int PixelWidth => TargetTexture?.Width ?? Math.Max(1, Scene.Application.ScreenWidth);

    /// <summary>Image height in pixels: the target texture's, else the screen's.</summary>
    public int PixelHeight => TargetTexture?.Height ?? Math.Max(1, Scene.Application.ScreenHeight);

    /// <summary>Image width over height.</summary>
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The camera as it stands now, with its matrices and conversions.</summary>
    public CameraProjection Projection =>
        new(Transform.Position, Transform.Rotation, FieldOfView, NearClipPlane, FarClipPlane, PixelWidth, PixelHeight);

    /// <summary>Pixels from the bottom-left corner; z is the distance along forward (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => Projection.WorldToScreenPoint(world);

    /// <summary>x and y in [0, 1] across the image when in view; z the distance along forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => Projection.WorldToViewportPoint(world);

    /// <summary>x and y in [0, 1] across the image, z the distance along forward.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Projection.ViewportToWorldPoint(viewport);

    /// <summary>The world point at pixel (x, y) that lies <c>screen.Z</c> along the camera's forward.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Projection.ScreenToWorldPoint(screen);

    /// <summary>The ray from the near plane through a pixel (origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 screen) => Projection.ScreenPointToRay(screen);

    /// <summary>The ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector2 viewport) => Projection.ViewportPointToRay(viewport);

    /// <summary>True when any part of the world-space box may be in view; the backend culls with this.</summary>
    public bool IsVisible(Bounds worldBounds) => Projection.IsVisible(worldBounds);

    private protected override void OnEnableCore() => Scene.Rendering.Cameras.Add(this);

    private protected override void OnDisableCore() => Scene.Rendering.Cameras.Remove(this);
}
