using System.Globalization;
using Engine.UI;
using Game.Managers;

namespace Game.UI.Hud;

/// <summary>What the victory and defeat screens share: the confirm button and the grid of item slots.</summary>
public abstract partial class ResultHudView : BaseHudWithModel<LevelModel>
{
    protected const string _levelFormat = "LEVEL {0}";
    protected const string _enemiesKilledFormat = "{0} {1}";

    private Button _confirmButton = null!;
    private Label _levelText = null!;
    private Label _enemiesKilledText = null!;
    private RectTransform _content = null!;
    private GridLayoutGroup _layoutGroup = null!;

    public Button ConfirmButton => _confirmButton;

    public Label LevelText => _levelText;

    public Label EnemiesKilledText => _enemiesKilledText;

    public RectTransform Content => _content;

    public GridLayoutGroup LayoutGroup => _layoutGroup;

    /// <summary>The number of the level played, counted from 1, and the kills behind the enemy icon.</summary>
    protected void RenderLevelAndKills(LevelModel level)
    {
        _levelText.Text = string.Format(CultureInfo.InvariantCulture, _levelFormat, level.Level + 1);
        _enemiesKilledText.Text = string.Format(CultureInfo.InvariantCulture, _enemiesKilledFormat, GameConstants.EnemyIcon, level.EnemiesKilled);
    }

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
