/*
 * Draws the bound boss's health as a bar and exposes the warning object for its mediator to
 * switch.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Enemy;

namespace Game.UI.Hud;

/// <summary>The boss warning and the boss's health bar.</summary>
public sealed partial class BossIncomingHudView : BaseHudWithModel<EnemyModel>
{
    private Image _healthImage = null!;
    private GameObject _infoHolder = null!;

    public Image HealthImage => _healthImage;

    public GameObject InfoHolder => _infoHolder;

    /// <summary>
    /// The cast keeps the fraction, so 30 of 120 fills 0.25; nominal health of zero or less empties
    /// the bar instead of dividing.
    /// </summary>
    protected override void OnModelChanged(EnemyModel boss) =>
        _healthImage.FillAmount = boss.HealthNominal > 0 ? (float)boss.Health / boss.HealthNominal : 0f;

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
