using System.Numerics;
using Engine.Mathematics;
using Game.Config;
using Game.Core;
using Game.Effect;
using Game.Managers;
using Game.UI;
using Injection;
using Utilities;

namespace Game.Modules;

/// <summary>Shows short floating texts (damage dealt) at the screen point of a battle position, unless the
/// player turned damage numbers off.</summary>
public sealed class UINotificationModule(UINotificationModuleView view) : Module<UINotificationModuleView>(view)
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private GameOptions _options = null!;
    [Inject] private GameConfig _config = null!;
    private readonly Dictionary<UINotificationColorType, Color> _colorMap = [];

    /// <summary>The notices still animating, oldest first, which this module listens to until they end or
    /// it is disposed; at most <see cref="GameConfig.DamageNoticesMax"/>.</summary>
    private readonly List<UINotificationPopupView> _popups = [];

    public override void Initialize()
    {
        _colorMap[UINotificationColorType.White] = new Color(1f, 1f, 1f, 1f);
        _colorMap[UINotificationColorType.Yellow] = ColorUtil.HEXToColor(GameConstants.YellowColorHex, 1f);
        _colorMap[UINotificationColorType.Red] = ColorUtil.HEXToColor(GameConstants.RedColorHex, 1f);
        _gameManager.ON_SPAWN_NOTIFICATION_POPUP += OnSpawnNotificationPopUp;
    }

    public override void Dispose()
    {
        _gameManager.ON_SPAWN_NOTIFICATION_POPUP -= OnSpawnNotificationPopUp;
        foreach (var popup in _popups) popup.ON_END -= OnEnd;
        _popups.Clear();
        _view.PopupPool.ReleaseAllInstances();
        _colorMap.Clear();
    }

    public void OnSpawnNotificationPopUp(string info, Vector3 position, UINotificationColorType colorType)
    {
        if (!_options.DamageNumbers) return;
        if (!_colorMap.TryGetValue(colorType, out var color))
        {
            Log.Warning($"No notice colour exists for {colorType}; nothing is shown");
            return;
        }

        // The newest numbers are the ones a player reads; the oldest gives way.
        if (_popups.Count >= Math.Max(1, _config.DamageNoticesMax)) OnEnd(_popups[0]);

        var popup = _view.PopupPool.Get<UINotificationPopupView>();
        if (popup == null) return;

        var screen = _gameView.Camera.Camera.WorldToScreenPoint(position);
        screen.Z = 0f;
        popup.ON_END += OnEnd;
        _popups.Add(popup);
        popup.Initialize(info, color, screen);
    }

    public void OnEnd(UINotificationPopupView popup)
    {
        popup.ON_END -= OnEnd;
        _popups.Remove(popup);
        _view.PopupPool.Release(popup);
    }
}
