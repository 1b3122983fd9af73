using Game.Modules;
using Game.Unit;
using Injection;

namespace Game.Player;

/// <summary>The player character's controller over the scene's player view.</summary>
public sealed class PlayerController : UnitController, IDisposable
{
    private readonly PlayerModel _model;

    public PlayerController(PlayerView view, PlayerModel model, Context context)
        : base(view)
    {
        _model = model;
        view.Model = model;
        Visibility(true);
    }

    public PlayerModel Model => _model;

    public override TeamIDType TeamID => TeamIDType.Player;

    public void Visibility(bool value) => _view.GameObject.SetActive(value);

    public void Dispose() => Visibility(false);
}
