/*
 * Drives the player character by swapping state objects: each command, such as walking, winning or
 * dying, hands a new state to one state manager, which holds the current one. Health lives in the
 * player model, which the view also receives; a hit lowers it there, then reports blood and a
 * damage number through the game manager passed in. Construction shows the view and disposal hides
 * it, so the scene's view can outlast a controller.
 */
using System.Numerics;
using Game.Audio;
using Game.Config;
using Game.Core;
using Game.Effect;
using Game.Managers;
using Game.Modules;
using Game.Player.States;
using Game.Unit;
using Injection;

namespace Game.Player;

/// <summary>The player character's controller over the scene's single player view, for the menu or a battle.</summary>
public sealed class PlayerController : UnitController, IDisposable
{
    private const float _blinkDuration = 0.05f;

    /// <summary>
    /// Hides the inherited member of the same name, so player-only view members need no cast.
    /// </summary>
    private new readonly PlayerView _view;
    private readonly PlayerModel _model;
    private readonly StateManager<PlayerState> _stateManager;
    private float _spinDirection;
    [Inject] private SoundManager _soundManager = null!;

    public PlayerController(PlayerView view, PlayerModel model, Context context)
        : base(view)
    {
        // The getter flips before returning, so the first read of SpinDirection gives -1, the
        // second 1.
        _spinDirection = 1f;
        _view = view;
        _model = model;

        // The controller and the injector are installed before the first injection, so that they
        // can be resolved from this child context.
        var childContext = new Context(context);
        var injector = new Injector(childContext);
        childContext.Install(this, injector);
        injector.Inject(this);

        _stateManager = new StateManager<PlayerState> { IsLogEnabled = false };
        injector.Inject(_stateManager);

        view.Model = model;
        Visibility(true);
        view.SetCollisionEnabled(true);
    }

    public PlayerModel Model => _model;

    public new PlayerView View => _view;

    public override TeamIDType TeamID => TeamIDType.Player;

    /// <summary>The direction of the next clothing-change spin; each read flips it.</summary>
    public float SpinDirection => _spinDirection = -_spinDirection;

    public PlayerState? CurrentState => _stateManager.Current;

    public void Dispose()
    {
        _stateManager.Dispose();
        Visibility(false);
    }

    public void Visibility(bool value) => _view.GameObject.SetActive(value);

    public void Idle() => _stateManager.SwitchToState(new PlayerIdleState());

    public void IdleMenu() => _stateManager.SwitchToState(new PlayerIdleMenuState());

    public void Walk() => _stateManager.SwitchToState(new PlayerWalkState());

    /// <summary>Starts dying, once, which ends the battle in defeat.</summary>
    public void Die()
    {
        if (IsDead) return;
        // Set before the switch, so a further call to Die, even one made during the switch, stops
        // at the guard.
        IsDead = true;
        _stateManager.SwitchToState(new PlayerDieState());
    }

    public void Win() => _stateManager.SwitchToState(new PlayerWinState());

    public void ChangeCloth() => _stateManager.SwitchToState(new PlayerChangeClothState());

    /// <summary>Takes whole damage, at most what health is left; at zero health the player dies.</summary>
    public void Damage(float damage, Vector3 direction, GameManager gameManager)
    {
        float health = _model.GetAttribute(UnitAttributeType.Health);
        // Truncated first, then capped: 7.9 damage against 5 health becomes 7, then 5. Damage of
        // 0.6 deals 0, yet the blink, sound and notice still follow.
        float dealt = MathF.Min(MathF.Truncate(damage), health);
        _model.SetAttribute(UnitAttributeType.Health, health - dealt);
        _model.SetChanged();
        _view.Damage(_blinkDuration);
        _soundManager.Play(GameSound.PlayerHurt);

        var color = UINotificationColorType.White;
        if (health - dealt <= 0f)
        {
            Die();
            color = UINotificationColorType.Red;
        }

        var position = _view.AimPosition;
        gameManager.FireSpawnEffect(EffectType.Blood, position, direction);
        gameManager.FireDamageNotice(this, (int)dealt, position, color);
    }
}
