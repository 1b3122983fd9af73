using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Unit;

namespace Game.Effect;

/// <summary>
/// A floating notice on the interface: it pops up at a screen point, rises, lingers and fades in 1.4 s.
/// Shown again with a new text, it pops where it is told, lingers and fades anew.
/// </summary>
public sealed partial class UINotificationPopupView : Behaviour
{
    private const float _scaleStart = 0.75f;
    private const float _scaleEnd = 1f;
    private const float _introDeltaPosition = 50f;
    private const float _introDuration = 0.3f;
    private const float _slightDeltaPosition = 20f;
    private const float _slightMoveDuration = 0.5f;
    private const float _stayDuration = 0.3f;
    private const float _fadeOutDuration = 0.3f;
    private const float _backOvershoot = 1.70158f;
    private const float _reshowScale = 1.3f;
    private const float _reshowDuration = 0.15f;

    private CanvasGroup _canvasGroup = null!;
    private Label _infoText = null!;
    private Vector3 _introPosition;
    private Vector3 _endPosition;

    /// <summary>Raised when the animation is over.</summary>
    public event Action<UINotificationPopupView>? ON_END;

    /// <summary>The unit whose damage it shows, while it shows.</summary>
    public UnitController? Target { get; set; }

    public string Text => _infoText.Text;

    public Color TextColor => _infoText.Color;

    public float Alpha => _canvasGroup.Alpha;

    /// <summary>Shows <paramref name="info"/> in <paramref name="color"/> at the screen point and starts the animation.</summary>
    public void Initialize(string info, Color color, Vector3 position)
    {
        _infoText.Text = info;
        _infoText.Color = color;
        Transform.Position = position;
        Transform.LocalScale = new Vector3(_scaleStart);
        _canvasGroup.Alpha = 0f;
        _introPosition = position + new Vector3(0f, _introDeltaPosition, 0f);
        _endPosition = _introPosition + new Vector3(0f, _slightDeltaPosition, 0f);
        PlayAnimation();
    }

    /// <summary>
    /// Shows <paramref name="info"/> in <paramref name="color"/> again, fully visible, risen above the screen
    /// point as after the intro: it pops up and shrinks back, then rises a little, lingers and fades.
    /// </summary>
    public void Reshow(string info, Color color, Vector3 position)
    {
        KillTween();
        _infoText.Text = info;
        _infoText.Color = color;
        _introPosition = position + new Vector3(0f, _introDeltaPosition, 0f);
        _endPosition = _introPosition + new Vector3(0f, _slightDeltaPosition, 0f);
        Transform.Position = _introPosition;
        Transform.LocalScale = new Vector3(_reshowScale);
        _canvasGroup.Alpha = 1f;
        Scene.Tweens.Sequence()
            .Append(Transform.TweenScale(_scaleEnd, _reshowDuration).SetEase(Ease.OutQuad))
            .Append(Transform.TweenPositionY(_endPosition.Y, _slightMoveDuration).SetEase(Ease.Linear))
            .AppendInterval(_stayDuration)
            .Append(FadeTo(0f, _fadeOutDuration).SetEase(Ease.InQuad))
            .SetId(this)
            .OnComplete(Finish);
    }

    public void PlayAnimation()
    {
        var tweens = Scene.Tweens;
        tweens.Sequence()
            .Append(Transform.TweenPositionY(_introPosition.Y, _introDuration).SetEase(Ease.OutQuad))
            .Join(Transform.TweenScale(_scaleEnd, _introDuration).SetEase(Ease.OutBack, _backOvershoot))
            .Join(FadeTo(1f, _introDuration))
            .Append(Transform.TweenPositionY(_endPosition.Y, _slightMoveDuration).SetEase(Ease.Linear))
            .AppendInterval(_stayDuration)
            .Append(FadeTo(0f, _fadeOutDuration).SetEase(Ease.InQuad))
            .SetId(this)
            .OnComplete(Finish);
    }

    public void FireEnd() => ON_END?.Invoke(this);

    private void Finish()
    {
        KillTween();
        FireEnd();
    }

    public void KillTween() => Scene.Tweens.KillById(this);

    protected override void OnDisable() => KillTween();

    private ValueTween<float> FadeTo(float alpha, float duration) =>
        Scene.Tweens.To(() => _canvasGroup.Alpha, value => _canvasGroup.Alpha = value, alpha, duration).SetTarget(_canvasGroup);
}
