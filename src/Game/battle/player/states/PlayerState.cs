using System.Numerics;
using Game.UI;
using Injection;

namespace Game.Player.States;

/// <summary>Base of the player's states: the controller and the scene root, and the placement of the on-screen bars.</summary>
public abstract class PlayerState : Core.State
{
    private const float _shiftY = -1.25f;

    [Inject] protected PlayerController _player = null!;
    [Inject] protected GameView _gameView = null!;

    /// <summary>Puts the bars holder on screen just below the player's feet.</summary>
    protected void HandleBarsPosition()
    {
        var point = _player.View.Position + Vector3.UnitY * _shiftY;
        var screen = _gameView.Camera.Camera.WorldToScreenPoint(point);
        _gameView.BarsHolder.Transform.Position = new Vector3(screen.X, screen.Y, 0f);
    }
}
