using Engine.UI;

namespace Game.UI.Hud;

/// <summary>A slot of the pause screen: the skill's icon and its level as lit stars.</summary>
public sealed partial class SkillPauseSlotView : BaseHudWithModel<SkillPauseSlotModel>
{
    private Image _icon = null!;
    private Image[] _stars = [];

    public Image Icon => _icon;

    public IReadOnlyList<Image> Stars => _stars;

    protected override void OnModelChanged(SkillPauseSlotModel slot)
    {
        var sprite = slot.Icon == null ? null : GameIcons.Get(slot.Icon);
        _icon.GameObject.SetActive(sprite != null);
        _icon.Sprite = sprite;
        for (int a = 0; a < _stars.Length; a++) _stars[a].Color = _stars[a].Color.WithAlpha(a < slot.Count ? 1f : 0f);
    }

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
