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

    public AbilityModel Model => _model;

    public void Init() => UpdatePlayerAttributes(_model.AttributeInfo.Value * _model.Count);

    /// <summary>The level's pause, read when it matters, so an ability chosen during a pause begins paused.</summary>
    protected bool _isPause => _levelManager.IsPause;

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

    public virtual void Dispose() { }

    /// <summary>Per-frame work of the ability.</summary>
    public virtual void Proceed() { }
}
