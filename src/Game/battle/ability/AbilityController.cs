using Game.Managers;
using Injection;

namespace Game.Ability;

/// <summary>
/// An ability in play: adds its bonus to one player attribute on its first choice and on every upgrade.
/// The bonuses stay on the player model, which ends with the battle.
/// </summary>
public class AbilityController(AbilityModel model) : IDisposable
{
    private const int _deltaCount = 1;
    private const int _countMax = 5;

    [Inject] protected LevelManager _levelManager = null!;
    [Inject] protected GameManager _gameManager = null!;
    private readonly AbilityModel _model = model;
    protected bool _isPause;

    public AbilityModel Model => _model;

    public void Init()
    {
        _levelManager.ON_PAUSE += OnPause;
        UpdatePlayerAttributes(_model.AttributeInfo.Value * _model.Count);
    }

    /// <summary>One level more, shown up to 5; the bonus is added every time.</summary>
    public void Upgrade()
    {
        _model.Count = Math.Min(_model.Count + _deltaCount, _countMax);
        UpdatePlayerAttributes(_model.AttributeInfo.Value);
    }

    public void UpdatePlayerAttributes(float addValue)
    {
        var type = _model.AttributeInfo.Type;
        var player = _gameManager.Player.Model;
        player.SetAttribute(type, player.GetAttribute(type) + addValue);
        _levelManager.FireAttributeUpdated(type);
    }

    public virtual void Dispose() => _levelManager.ON_PAUSE -= OnPause;

    /// <summary>Per-frame work of the ability.</summary>
    public virtual void Proceed() { }

    private void OnPause(bool isPaused) => _isPause = isPaused;
}
