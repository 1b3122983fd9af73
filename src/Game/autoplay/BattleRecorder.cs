using System.Numerics;
using System.Text.Json;
using Game.Config;
using Game.Managers;

namespace Game.Autoplay;

/// <summary>
/// Watches the battle in progress for <see cref="BattleRecord"/>: fed once a frame by the built-in
/// player, it counts battle time, samples the crowd every second and notes the level-ups and the boss.
/// </summary>
public sealed class BattleRecorder
{
    /// <summary>The log line a record is written on, followed by its JSON.</summary>
    public const string LogPrefix = "Autoplay's battle record: ";

    /// <summary>The boss has arrived once it is this close to the player: at the edge of the fight.</summary>
    public const float BossReach = 8f;

    private LevelManager? _level;
    private BattleRecord _record = new();
    private float _time;
    private bool _ended;

    public BattleRecord Record => _record;

    /// <summary>One frame of <paramref name="deltaTime"/> seconds of the battle of <paramref name="level"/>; a new
    /// level manager starts a new record.</summary>
    public void Observe(LevelManager level, GameManager game, float deltaTime, string skill)
    {
        if (!ReferenceEquals(level, _level))
        {
            _level = level;
            _record = new BattleRecord { Level = level.Model.Level, Skill = skill };
            _time = 0f;
            _ended = false;
        }
        if (_ended) return;
        if (level.GameEnd)
        {
            _ended = true;
            _record.Duration = _time;
            return;
        }
        if (level.IsPause || game.Player == null) return;

        float before = _time;
        _time += deltaTime;
        if ((int)_time > (int)before) Sample(game);

        if (game.Boss is { } boss)
        {
            _record.BossSpawned ??= before;
            if (_record.BossArrived == null && Vector3.Distance(boss.View.Position, game.Player.View.Position) <= BossReach)
                _record.BossArrived = _time;
        }
    }

    /// <summary>A skill choice opened now.</summary>
    public void LevelUp() => _record.LevelUps.Add(_time);

    public void Picked(string label) => _record.Picks.Add(label);

    /// <summary>Completes the record from the ended battle and returns its log line.</summary>
    public string Finish(LevelManager level, GameManager game, bool won, float playTime)
    {
        _record.PlayTime = playTime;
        var model = level.Model;
        _record.Won = won;
        _record.Kills = model.EnemiesKilled;
        _record.Cash = model.CollectedResourcesMap[ResourceItemType.Cash];
        _record.PinkGems = model.CollectedResourcesMap[ResourceItemType.GemsPink];
        if (game.Player is { } player)
        {
            _record.Health = player.Model.GetAttribute(UnitAttributeType.Health);
            _record.HealthNominal = player.Model.HealthNominal;
        }
        _record.Weapons.Clear();
        foreach (var (weapon, carrier) in level.WeaponsMap)
            if (ReferenceEquals(carrier, game.Player)) _record.Weapons.Add($"{weapon.Model.Label} x{weapon.Model.Count}");
        return LogPrefix + JsonSerializer.Serialize(_record);
    }

    private void Sample(GameManager game)
    {
        int onScreen = 0;
        foreach (var enemy in game.Enemies)
            if (game.IsOnScreen(enemy.View.Position)) onScreen++;
        _record.Alive.Add(game.Enemies.Count);
        _record.OnScreen.Add(onScreen);
    }
}
