using System.Numerics;
using Engine.Scenes;
using Game.Collectible;
using Game.Config;
using Game.Managers;
using Game.Modules;
using Injection;

namespace Game.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>How far the stick is pushed: as far as a finger would push the on-screen joystick, 100 of its
    /// 125 units.</summary>
    private const float StickDeflection = 0.8f;

    /// <summary>Radians a second the wandering direction turns.</summary>
    private const float WanderRate = 0.35f;

    private readonly List<Vector2> _enemies = [];
    private readonly List<Vector2> _pickups = [];
    private readonly List<(Vector2, Vector2)> _shots = [];
    private bool _steering;
    private float _wanderAngle;

    private void Steer(Context context)
    {
        _screen = null;
        var gameManager = context.Get<GameManager>();
        var levelManager = context.Get<LevelManager>();
        if (levelManager.GameEnd || levelManager.IsPause || gameManager.Player == null)
        {
            Release();
            return;
        }

        var player = Flat(gameManager.Player.View.Position);
        Vector2? boss = null;
        _enemies.Clear();
        foreach (var enemy in gameManager.Enemies)
        {
            if (enemy.IsBoss) boss = Flat(enemy.View.Position);
            else _enemies.Add(Flat(enemy.View.Position));
        }
        CollectPickups();
        CollectShots(gameManager);

        _wanderAngle += WanderRate * Scene.Time.DeltaTime;
        var direction = Steering.Direction(player, _enemies, boss, _pickups, _shots, _wanderAngle);
        Push(direction);
    }

    /// <summary>Every pickup lying in the world, from the pools of the scene root.</summary>
    private void CollectPickups()
    {
        _pickups.Clear();
        var view = _gameView!.GetComponent<CollectiblesModuleView>();
        if (view == null) return;
        foreach (var pool in view.ResourcesMap.Values)
        {
            var content = pool.Content;
            for (int i = 0; i < content.ChildCount; i++)
            {
                var child = content.GetChild(i).GameObject;
                if (child.ActiveSelf && child.GetComponent<CollectibleView>() is { } pickup) _pickups.Add(Flat(pickup.Position));
            }
        }
    }

    /// <summary>The enemies' projectiles that fly straight, and where they head.</summary>
    private void CollectShots(GameManager gameManager)
    {
        _shots.Clear();
        foreach (var bullet in gameManager.Bullets)
        {
            if (bullet.Model.TeamID != TeamIDType.Enemy || bullet.Model.Type != BulletControllerType.Straight) continue;
            var heading = Flat(bullet.View.Transform.Forward);
            if (heading.LengthSquared() < 1e-8f) continue;
            _shots.Add((Flat(bullet.View.Position), Vector2.Normalize(heading)));
        }
    }

    /// <summary>Holds the stick pushed along <paramref name="direction"/> (x right, y up on screen); zero lets go.</summary>
    private void Push(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Release();
            return;
        }
        Scene.SyntheticInput.HoldLeftStick(direction * StickDeflection);
        _steering = true;
    }

    private void Release()
    {
        if (!_steering) return;
        Scene.SyntheticInput.HoldLeftStick(Vector2.Zero);
        _steering = false;
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Z);
}
