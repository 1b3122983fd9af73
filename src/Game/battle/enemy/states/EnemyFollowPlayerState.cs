using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Bullet;
using Game.Config;
using Game.Effect;
using Game.Managers;
using Game.Modules;
using Injection;
using Utils;
using Timer = Game.Core.Timer;

namespace Game.Enemy.States;

/// <summary>Walking straight at the player; hit by the player's projectiles and hurting the player on contact.</summary>
public sealed class EnemyFollowPlayerState : EnemyState, IBulletHitReceiver
{
    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private LevelManager _levelManager = null!;
    private readonly Action _onTick;
    // The walking nodes, held here: in a crowd each hop through the controller and the view to reach them
    // is a cache miss every frame.
    private Transform _root = null!;
    private Transform _rotateNode = null!;
    private Transform _aimNode = null!;
    private float _radius;
    private float _walkSpeed;
    private TeamIDType _teamID;

    public EnemyFollowPlayerState(EnemyController enemy)
        : base(enemy) => _onTick = OnTick;

    public override void Initialize()
    {
        _walkSpeed = _enemy.Model.Speed;
        _root = _enemy.View.Transform;
        _rotateNode = _enemy.View.RotateNode;
        _aimNode = _enemy.View.AimNode;
        _radius = _enemy.View.Radius;
        _teamID = TeamIDType.Enemy;
        _enemy.View.Walk();
        _timer.TICK += _onTick;
    }

    public override void Dispose() => _timer.TICK -= _onTick;

    /// <summary>The level's pause, read when it matters, so a follow that begins during a pause begins paused.</summary>
    private bool _isPause => _levelManager.IsPause;

    private void OnTick()
    {
        if (_isPause) return;

        var root = _root;
        var d = Mathx.NormalizedOrZero(_gameManager.Player.View.Position - root.Position);
        var node = _rotateNode;
        node.Rotation = Rotation.LookRotation(new Vector3(d.X, 0f, d.Z), Vector3.UnitY);
        root.Position += node.Forward * _walkSpeed * _timer.DeltaTime;

        // A knocked-back enemy still touches the player in this frame; a dead one hurts nobody.
        CheckCollisionBullets();
        if (_enemy.IsDead) return;
        CheckCollisionPlayer();
    }

    /// <summary>Every player projectile touching the enemy that may hit it now hurts it, up to the one that kills it.</summary>
    private void CheckCollisionBullets() => _gameManager.BulletsIndex.ApplyHits(_enemy, _aimNode.Position, _radius, _teamID, _timer.Time, this);

    void IBulletHitReceiver.OnBulletHit(BulletController bullet, Vector3 direction) => Damage(bullet.Model.Damage, direction);

    /// <summary>Touching the player hurts both: the enemy takes the starting weapon's damage and is knocked back.</summary>
    private void CheckCollisionPlayer()
    {
        var player = _gameManager.Player;
        var enemyAim = _aimNode.Position;
        var playerAim = player.View.AimPosition;
        if (!enemyAim.IsCollided(_radius, playerAim, player.View.Radius)) return;

        float weaponDamage = _levelManager.WeaponsMap.Count > 0 ? _levelManager.WeaponsMap.GetAt(0).Key.Model.Damage : 0f;
        Damage(weaponDamage, Mathx.NormalizedOrZero(playerAim - enemyAim));
        player.Damage(_enemy.Model.Damage, Mathx.NormalizedOrZero(enemyAim - playerAim), _gameManager);
    }

    public void Damage(float damage, Vector3 direction)
    {
        var model = _enemy.Model;
        int dealt = Math.Min((int)damage, model.Health);
        model.Health -= dealt;
        model.SetChanged();

        UINotificationColorType color;
        if (model.Health <= 0)
        {
            _enemy.Die();
            color = UINotificationColorType.Red;
        }
        else
        {
            color = model.UINotificationColor;
            // A kill makes the dying sound instead.
            _enemy.Sounds.Play(GameSound.Hit);
            _enemy.Damage();
        }

        var position = _enemy.View.AimPosition;
        _gameManager.FireSpawnEffect(EffectType.Blood, position, direction);
        _gameManager.FireDamageNotice(_enemy, dealt, position, color);
    }
}
