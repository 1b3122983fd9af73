using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

/// <summary>
/// One button of the menu bar: its page's icon and label, a highlight while selected, a lock while the
/// page is locked. Its width is a share of the bar set by the bar's mediator.
/// </summary>
public sealed partial class ButtonMenuView : BaseHudWithModel<MenuHudModel>
{
    private const float _changeSizeDuration = 0.16f;
    private const float _scaleMin = 0.5f;
    private const float _height = 45f;
    private const float _amplitude = 2f;

    /// <summary>Pressed: the page to show.</summary>
    public event Action<MenuHudType>? ON_CLICK;

    private RectTransform _rectTransform = null!;
    private Button _button = null!;
    private Image _clickedImage = null!;
    private Image _icon = null!;
    private RectTransform _rectTransformIcon = null!;
    private GameObject _lockedIcon = null!;
    private Label _labelText = null!;

    public Button Button => _button;

    public GameObject ClickedImage => _clickedImage.GameObject;

    public GameObject LockedIcon => _lockedIcon;

    public RectTransform IconRect => _rectTransformIcon;

    public Label LabelText => _labelText;

    /// <summary>Left edge, as a fraction of the bar's width.</summary>
    public float SizeLeft
    {
        get => _rectTransform.AnchorMin.X;
        set
        {
            _rectTransform.AnchorMin = _rectTransform.AnchorMin with { X = value };
        }
    }

    /// <summary>Right edge, as a fraction of the bar's width.</summary>
    public float SizeRight
    {
        get => _rectTransform.AnchorMax.X;
        set
        {
            _rectTransform.AnchorMax = _rectTransform.AnchorMax with { X = value };
        }
    }

    public void SetSize(float left, float right)
    {
        var tweens = Scene.Tweens;
        tweens.KillByTarget(this);
        tweens.To(() => SizeLeft, v => SizeLeft = v, left, _changeSizeDuration).SetEase(Ease.OutBack, _amplitude).SetId(this).SetTarget(this);
        tweens.To(() => SizeRight, v => SizeRight = v, right, _changeSizeDuration).SetEase(Ease.OutBack, _amplitude).SetId(this).SetTarget(this);
    }

    public void AnimateIcon(float scale, float height)
    {
        _rectTransformIcon.KillTweens();
        _rectTransformIcon.TweenScale(new Vector3(scale), _changeSizeDuration).SetEase(Ease.OutBack).SetId(this);
        Scene.Tweens.To(() => _rectTransformIcon.AnchoredPosition.Y,
                v => _rectTransformIcon.AnchoredPosition = _rectTransformIcon.AnchoredPosition with { Y = v }, height, _changeSizeDuration)
            .SetEase(Ease.OutBack).SetId(this).SetTarget(_rectTransformIcon);
    }

    public void OnButtonClick()
    {
        if (Model != null) ON_CLICK?.Invoke(Model.Type);
    }

    protected override void OnModelChanged(MenuHudModel model)
    {
        _icon.Sprite = GameIcons.Get(model.Icon);
        _labelText.Text = model.Label;

        bool selected = model.IsClicked && !model.IsLocked;
        _clickedImage.GameObject.SetActive(selected);
        _labelText.GameObject.SetActive(selected);
        _icon.GameObject.SetActive(!model.IsLocked);
        _lockedIcon.SetActive(model.IsLocked);
        // A locked page cannot open: the keys pass it by.
        _button.Navigable = !model.IsLocked;

        if (model.IsClicked) AnimateIcon(1f, _height);
        else AnimateIcon(_scaleMin, 0f);
    }

    protected override void OnEnabled() => _button.Click += OnButtonClick;

    protected override void OnDisabled()
    {
        _button.Click -= OnButtonClick;
        Scene.Tweens.KillById(this);
    }
}
