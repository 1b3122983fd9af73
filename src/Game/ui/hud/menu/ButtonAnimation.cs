/*
 * Scales a button to 0.95 on press and back to 1 on release. Pointer events must first pass
 * CanAnimate, while PlayScaleIn and PlayScaleOut can also be called directly and then need only
 * the rect. Both replace whatever tween is running on that rect.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The press animation of interface buttons: a quick squeeze on press and a springy release.</summary>
public sealed class ButtonAnimation : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float _toScaleIn = 0.95f;
    private const float _durationIn = 0.05f;
    private const float _durationOut = 0.1f;
    private const float _amplitude = 1f;

    private RectTransform? _rectTransform;
    private Button? _button;

    protected override void Awake()
    {
        _rectTransform = Transform as RectTransform;
        _button = GetComponent<Button>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (CanAnimate()) PlayScaleIn();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (CanAnimate()) PlayScaleOut();
    }

    public void PlayScaleIn()
    {
        if (_rectTransform == null) return;
        // Completing the old tween jumps to its end scale, so a quick press during a release
        // starts from 1, not from halfway.
        _rectTransform.KillTweens(complete: true);
        _rectTransform.TweenScale(new Vector3(_toScaleIn), _durationIn).SetEase(Ease.InOutQuad);
    }

    public void PlayScaleOut()
    {
        if (_rectTransform == null) return;
        _rectTransform.KillTweens(complete: true);
        // OutBack runs a little past 1 before settling, which gives the spring.
        _rectTransform.TweenScale(Vector3.One, _durationOut).SetEase(Ease.OutBack, _amplitude);
    }

    protected override void OnDisable() => _rectTransform?.KillTweens();

    private bool CanAnimate() => _rectTransform != null && _button != null && _button.IsInteractable();
}
