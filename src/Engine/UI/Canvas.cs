using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The root of an interface drawn over the screen. Its rectangle covers the window in interface units:
/// the reference resolution scaled by <see cref="ScaleFactor"/> = 2^lerp(log2(w / refW), log2(h / refH),
/// <see cref="MatchWidthOrHeight"/>), so one interface unit is <see cref="ScaleFactor"/> screen pixels; with
/// <see cref="MinShortSide"/> set, the scale shrinks further where needed so the shorter side of the canvas
/// is at least that many units (a very wide or very tall window keeps room across).
/// The canvas follows the screen size every frame. Its object must carry a <see cref="RectTransform"/>.
/// A canvas below another canvas is drawn as part of the outer one. Enabling a canvas sets up the
/// scene's <see cref="CanvasSystem"/> and <see cref="EventSystem"/> when they are not there yet.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The portrait reference the interface is designed at: 1080 × 1920 units.</summary>
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private float _match = 0.5f;
    private float _minShortSide;
    private Vector2 _appliedScreen;

    /// <summary>The screen size, in units, the layout is designed for; the canvas refits at once when it changes.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = value; _appliedScreen = default; }
    }

    /// <summary>0: the width decides the scale, 1: the height decides, between: a logarithmic blend.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set { _match = Mathx.Clamp01(value); _appliedScreen = default; }
    }

    /// <summary>The fewest units the canvas's shorter side may have; 0 (the default) leaves the scale as the blend gives it.</summary>
    public float MinShortSide
    {
        get => _minShortSide;
        set { _minShortSide = MathF.Max(0f, value); _appliedScreen = default; }
    }

    /// <summary>Canvases draw in ascending order (later ones on top); equal orders keep enable order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per interface unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's rectangle; throws when the object was not made with a <see cref="UI.RectTransform"/>.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on {Name} needs an object made with a RectTransform.");

    /// <summary>True when no canvas is above this one.</summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    /// <summary>The scale factor for a screen of <paramref name="screen"/> pixels (see the class); 1 for a size that
    /// is not positive.</summary>
    public static float ComputeScaleFactor(Vector2 screen, Vector2 reference, float match, float minShortSide = 0f)
    {
        if (screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f) return 1f;
        float logWidth = MathF.Log2(screen.X / reference.X);
        float logHeight = MathF.Log2(screen.Y / reference.Y);
        float scale = MathF.Pow(2f, Mathx.LerpUnclamped(logWidth, logHeight, match));
        return minShortSide > 0f ? MathF.Min(scale, MathF.Min(screen.X, screen.Y) / minShortSide) : scale;
    }

    private protected override void OnEnableCore()
    {
        CanvasSystem.Of(Scene).Register(this);
        EventSystem.Of(Scene);
        _appliedScreen = default;
        FollowScreen();
    }

    private protected override void OnDisableCore() => CanvasSystem.Of(Scene).Unregister(this);

    /// <summary>Fits the rectangle to the current screen size when it changed (or a setting did).</summary>
    internal void FollowScreen()
    {
        if (!IsRootCanvas) return;
        var screen = new Vector2(Scene.Application.ScreenWidth, Scene.Application.ScreenHeight);
        if (screen == _appliedScreen) return;
        _appliedScreen = screen;

        ScaleFactor = ComputeScaleFactor(screen, _referenceResolution, _match, _minShortSide);
        var rect = RectTransform;
        var parentScale = rect.Parent?.LossyScale ?? Vector3.One;
        rect.LocalScale = new Vector3(ScaleFactor) / parentScale;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = screen / ScaleFactor;
        rect.Position = new Vector3(screen * 0.5f, 0f);
    }
}
