using System.Numerics;
using Engine.Mathematics;
using Game.Config;
using Game.Core;
using Game.Effect;
using Game.Managers;
using Game.UI;
using Game.Unit;
using Injection;
using Utilities;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>
/// Shows the damage a unit takes as floating numbers at the screen point of the hit, unless the player
/// turned damage numbers off. A unit's hits within <see cref="GameConfig.DamageNoticeMergeSeconds"/> of its
/// number's first add up in that number, shown again at each, so a crowd under fire reads as one number
/// a unit rather than a cloud; the number takes the colour of its latest hit, red once they killed.
/// </summary>
public sealed class UINotificationModule(UINotificationModuleView view) : Module<UINotificationModuleView>(view)
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private GameOptions _options = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private Timer _timer = null!;
    private readonly Dictionary<UINotificationColorType, Color> _colorMap = [];

    /// <summary>The notices still animating, the least recently shown first, which this module listens to
    /// until they end or it is disposed; at most <see cref="GameConfig.DamageNoticesMax"/>.</summary>
    private readonly List<UINotificationPopupView> _popups = [];

    /// <summary>Each unit's latest number while it animates: what it adds up and since when.</summary>
    private readonly Dictionary<UnitController, Tally> _tallies = [];

    private record struct Tally(UINotificationPopupView Popup, int Amount, float Since);

    public override void Initialize()
    {
        _colorMap[UINotificationColorType.White] = new Color(1f, 1f, 1f, 1f);
        _colorMap[UINotificationColorType.Yellow] = ColorUtil.HEXToColor(GameConstants.YellowColorHex, 1f);
        _colorMap[UINotificationColorType.Red] = ColorUtil.HEXToColor(GameConstants.RedColorHex, 1f);
        _tallies.EnsureCapacity(Cap);
        _popups.Capacity = Math.Max(_popups.Capacity, Cap);
        _gameManager.ON_DAMAGE_NOTICE += OnDamageNotice;
    }

    public override void Dispose()
    {
        _gameManager.ON_DAMAGE_NOTICE -= OnDamageNotice;
        foreach (var popup in _popups)
        {
            popup.ON_END -= OnEnd;
            popup.Target = null;
        }
        _popups.Clear();
        _tallies.Clear();
        _view.PopupPool.ReleaseAllInstances();
        _colorMap.Clear();
    }

    private int Cap => Math.Max(1, _config.DamageNoticesMax);

    public void OnDamageNotice(DamageNotice notice)
    {
        if (!_options.DamageNumbers) return;
        if (!_colorMap.TryGetValue(notice.Color, out var color))
        {
            Log.Warning($"No notice colour exists for {notice.Color}; nothing is shown");
            return;
        }

        var screen = _gameView.Camera.Camera.WorldToScreenPoint(notice.Position);
        screen.Z = 0f;
        float now = _timer.Time;
        if (_tallies.TryGetValue(notice.Target, out var tally) && now - tally.Since < _config.DamageNoticeMergeSeconds)
        {
            tally.Amount += notice.Amount;
            _tallies[notice.Target] = tally;
            // Shown again, it is among the newest numbers.
            _popups.Remove(tally.Popup);
            _popups.Add(tally.Popup);
            tally.Popup.Reshow(_gameManager.DamageTexts.Of(tally.Amount), color, screen);
            return;
        }

        // The newest numbers are the ones a player reads; the oldest gives way.
        if (_popups.Count >= Cap) OnEnd(_popups[0]);

        var popup = _view.PopupPool.Get<UINotificationPopupView>();
        if (popup == null) return;

        popup.Target = notice.Target;
        popup.ON_END += OnEnd;
        _popups.Add(popup);
        _tallies[notice.Target] = new Tally(popup, notice.Amount, now);
        popup.Initialize(_gameManager.DamageTexts.Of(notice.Amount), color, screen);
    }

    public void OnEnd(UINotificationPopupView popup)
    {
        popup.ON_END -= OnEnd;
        _popups.Remove(popup);
        if (popup.Target != null && _tallies.TryGetValue(popup.Target, out var tally) && tally.Popup == popup) _tallies.Remove(popup.Target);
        popup.Target = null;
        _view.PopupPool.Release(popup);
    }
}
