using Engine.Scenes;
using Engine.UI;
using Game.Managers;
using Game.Utilities;
using Utilities;

namespace Game.UI.Hud;

/// <summary>The defeat screen: the time survived against the best time, the kills and what was collected.</summary>
public sealed partial class DefeatHudView : ResultHudView
{
    private const string _durationMaxFormat = "BEST TIME: {0}";

    private GameObject _newRecordTextText = null!;
    private Label _elapsedText = null!;
    private Label _durationMaxText = null!;

    public GameObject NewRecordText => _newRecordTextText;

    public Label ElapsedText => _elapsedText;

    public Label DurationMaxText => _durationMaxText;

    /// <summary>Every render asks for a rewarded video on the side.</summary>
    protected override void OnModelChanged(LevelModel level)
    {
        RewardAds.PlayOnTheSide();
        RenderLevelAndKills(level);
        _newRecordTextText.SetActive(level.IsNewRecord);
        _elapsedText.Text = DateUtils.DateToMMSS(TimeSpan.FromSeconds(level.Elapsed));
        string best = DateUtils.DateToMMSS(TimeSpan.FromSeconds(level.DurationMax));
        _durationMaxText.Text = string.Format(DateUtils.Culture, _durationMaxFormat, ColorUtil.ColorString(best, ColorUtil.HEXToColor(GameConstants.GreenColorHex)));
    }
}
