/*
 * Displays one offer and passes its button's press on with the slot itself as the argument, so the
 * listener can find the offer by slot. Initialize redraws the slot and starts the endless blink of
 * the gained star; that tween carries this slot as its id, so KillTween can stop it on a redraw or
 * when the slot is disabled.
 */
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>
/// One offer of the skill choice: its background by kind, icon, name and the level it would reach as
/// stars, the newly gained star blinking. A press raises <see cref="ON_CLICK"/> while the slot is shown.
/// </summary>
public sealed partial class SkillSelectionSlotView : BaseHud
{
    private const float _fade = 0.5f;

    private Button _button = null!;
    private Sprite _weaponBGIcon = null!;
    private Sprite _abilityBGIcon = null!;
    private Image _iconBG = null!;
    private Image _icon = null!;
    private Label _labelText = null!;
    private Label _infoText = null!;
    private Image[] _stars = [];

    public event Action<SkillSelectionSlotView>? ON_CLICK;

    public Button Button => _button;

    public Image IconBG => _iconBG;

    public Image Icon => _icon;

    public Label LabelText => _labelText;

    public Label InfoText => _infoText;

    public IReadOnlyList<Image> Stars => _stars;

    public void Initialize(SkillType type, string icon, string label, int count)
    {
        _iconBG.Sprite = type == SkillType.Ability ? _abilityBGIcon : _weaponBGIcon;
        _icon.Sprite = GameIcons.Get(icon);
        _labelText.Text = label;

        // The previous blink must stop first, or it would go on overwriting the alpha set below.
        KillTween();
        for (int a = 0; a < _stars.Length; a++)
        {
            var star = _stars[a];
            star.Color = star.Color.WithAlpha(a < count ? 1f : 0f);
            // With a count of 3, stars 0 to 2 are lit and star 2 blinks. A count of 0 lights none,
            // and a count above the number of stars lights them all without a blink.
            if (a == count - 1) Blink(star);
        }
    }

    public void KillTween() => Scene.Tweens.KillById(this);

    protected override void OnEnabled() => _button.Click += OnButtonClick;

    protected override void OnDisabled()
    {
        _button.Click -= OnButtonClick;
        KillTween();
    }

    private void OnButtonClick() => ON_CLICK?.Invoke(this);

    /// <summary>
    /// Fades the alpha to 0 in half a second and back again, without end, until KillTween stops it.
    /// </summary>
    private void Blink(Image star) =>
        Scene.Tweens.To(() => star.Color.A, alpha => star.Color = star.Color.WithAlpha(alpha), 0f, _fade)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(star)
            .SetId(this);
}
