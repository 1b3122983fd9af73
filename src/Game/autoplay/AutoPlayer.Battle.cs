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
    /// <summary>Where the finger rests on the joystick area, as a fraction of the screen.</summary>
    private static readonly Vector2 DragAnchor = new(0.5f, 0.3f);

    /// <summary>How far the finger pushes from where it rests, in screen pixels per interface unit.</summary>
    private const float DragReach = 100f;

    /// <summary>Radians a second the wandering direction turns.</summary>
    private const float WanderRate = 0.35f;

    private readonly List<Vector2> _enemies = [];
    private readonly List<Vector2> _pickups = [];
    private readonly List<(Vector2, Vector2)> _shots = [];
    /// <summary>Where the joystick's base went down: the finger's first step past the drag threshold.</summary>
    private Vector2? _dragBase;
    private float _wanderAngle;
    private float _nextLook;
    private Vector2 _heading;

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
        // Between two looks the joystick stays as it was: the slower the player, the older its picture.
        if (Scene.Time.UnscaledTime >= _nextLook)
        {
            _nextLook = Scene.Time.UnscaledTime + _style.ReactionTime;
            _heading = Steering.Direction(player, _enemies, boss, _pickups, _shots, _wanderAngle, _style.Steering);
            if (_style.Wobble > 0f && _heading != Vector2.Zero) _heading = Turned(_heading, _random.Range(-_style.Wobble, _style.Wobble));
        }
        Push(_heading);
    }

    /// <summary>The offers of the skill choice on screen: the milestone reached is the one after the choices
    /// already opened in this battle, the last one repeating.</summary>
    private List<Offer> CurrentOffers(Context context, int slots)
    {
        var level = context.Get<LevelManager>().Model;
        var config = context.Get<GameConfig>().LevelConfigs[level.Level];
        if (config.SkillsInfos.Count == 0) return [];
        int milestone = Math.Min(_recorder.Record.LevelUps.Count - 1, config.SkillsInfos.Count - 1);
        return Offer.Of(config.SkillsInfos[Math.Max(milestone, 0)], slots);
    }

    /// <summary>What the player carries now, for weighing the offers.</summary>
    private Loadout Loadout(Context context)
    {
        var gameManager = context.Get<GameManager>();
        var levelManager = context.Get<LevelManager>();
        var weapons = new Dictionary<int, (BulletControllerType, float, int)>();
        foreach (var (weapon, carrier) in levelManager.WeaponsMap)
        {
            if (!ReferenceEquals(carrier, gameManager.Player)) continue;
            var model = weapon.Model;
            weapons[model.Index] = (model.BulletType, OfferChoice.Attack(model.BulletType, model.Damage, model.FireRateNominal, model.BulletLifeTime), model.Count);
        }
        var abilities = new Dictionary<AbilityType, int>();
        foreach (var ability in levelManager.Abilities) abilities[ability.Model.Type] = ability.Model.Count;
        var player = gameManager.Player?.Model;
        float health = player == null || player.HealthNominal <= 0f ? 1f : player.GetAttribute(UnitAttributeType.Health) / player.HealthNominal;
        CollectPickups();
        return new Loadout { Weapons = weapons, Abilities = abilities, Health = health, PickupsLying = _pickups.Count };
    }

    private static Vector2 Turned(Vector2 direction, float radians)
    {
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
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

    /// <summary>Holds the joystick pushed along <paramref name="direction"/> (x right, y up on screen); zero lets go.</summary>
    private void Push(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Release();
            return;
        }

        var application = Scene.Application;
        var anchor = new Vector2(application.ScreenWidth, application.ScreenHeight) * DragAnchor;
        if (_dragBase is not { } origin)
        {
            // The joystick puts its base where the finger first moves past the drag threshold; the knob is
            // then pushed from there.
            var step = new Vector2(0f, -2f * Engine.UI.EventSystem.Of(Scene).DragThreshold);
            _input.DragAtTo(anchor.X, anchor.Y, step.X, step.Y);
            _dragBase = origin = anchor + step;
        }
        var push = direction * DragReach * _gameView!.InterfaceRoot.ScaleFactor;
        _input.DragAtTo(anchor.X, anchor.Y, origin.X - anchor.X + push.X, origin.Y - anchor.Y + push.Y);
    }

    private void Release()
    {
        if (_dragBase == null) return;
        _input.EndDrag();
        _dragBase = null;
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Z);
}
