/*
 * Spawns a battle's pickups and turns each collected one into a resource of the level. The start
 * ring, enemy rewards and timed drops all pass through SpawnCollectiblesPool, which picks the
 * spots, and CreateCollectible, which takes a view from the pool and wraps it in a controller. The
 * controller then runs its own states until it raises ON_COLLECTED, and OnCollected takes the
 * piece apart again. The list of live pickups ties these paths together, so a piece must enter and
 * leave it along with its event subscription.
 */
using System.Numerics;
using Game.Audio;
using Game.Collectible;
using Game.Config;
using Game.Core;
using Game.Enemy;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>
/// The pickups of a battle: the start ring of green gems, the reward bursting out of every killed enemy
/// and the level's timed drops. Every collected piece is counted into the level.
/// </summary>
public sealed class CollectiblesModule(CollectiblesModuleView view) : Module<CollectiblesModuleView>(view)
{
    private const float _rangeMin = 3.5f;
    private const float _rangeMax = 6f;
    private const float _distance = 8f;
    private const float _directionEpsilon = 0.00001f;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private SoundManager _soundManager = null!;
    private readonly List<CollectibleController> _collectibles = [];
    /// <summary>
    /// Scratch list reused by each second tick; it holds the due drops so that the schedule is not
    /// changed while it is being enumerated.
    /// </summary>
    private readonly List<ResourceInfo> _dueDrops = [];

    public override void Initialize()
    {
        SpawnCollectiblesPool(ResourceItemType.GemsGreen, _levelManager.Model.ResourcesAmountOnStart, _rangeMin, _rangeMax,
            _gameManager.Player.View.Position, CollectibleStateType.OnStart);

        _gameManager.ON_ENEMY_DIED += OnEnemyDied;
        _levelManager.ON_LEVEL_END += OnLevelEnd;
        _timer.ONE_SECOND_TICK += OnSecondTick;
    }

    public override void Dispose()
    {
        // After a finished level some of these handlers are already gone; removing a handler that
        // is not subscribed does nothing.
        _gameManager.ON_ENEMY_DIED -= OnEnemyDied;
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _timer.ONE_SECOND_TICK -= OnSecondTick;

        foreach (var collectible in _collectibles)
        {
            collectible.ON_COLLECTED -= OnCollected;
            collectible.Dispose();
        }
        _collectibles.Clear();

        foreach (var pool in _view.ResourcesMap.Values) pool.ReleaseAllInstances();
    }

    /// <summary>The live pickups, oldest first.</summary>
    public IReadOnlyList<CollectibleController> Collectibles => _collectibles;

    /// <summary>Scatters <paramref name="resourceAmount"/> pieces around <paramref name="startPosition"/>, each at a
    /// uniform angle and a uniform distance in [rangeMin, rangeMax], at the start's height.</summary>
    public void SpawnCollectiblesPool(ResourceItemType resourceType, int resourceAmount, float rangeMin, float rangeMax,
        Vector3 startPosition, CollectibleStateType state)
    {
        var random = GameServices.Of(_view.Scene).Random.Gameplay;
        for (int i = 0; i < resourceAmount; i++)
        {
            var point = random.InsideUnitCircle;
            float length = point.Length();
            // Scales the random point to length 1, so (0.3, 0.4) becomes (0.6, 0.8) and a distance
            // of 5 puts the piece 3 along x and 4 along z. A point almost at the centre has no
            // usable direction; it gives zero, which avoids a division by zero and leaves the
            // piece at the start position.
            var direction = length > _directionEpsilon ? point / length : Vector2.Zero;
            float distance = random.Range(rangeMin, rangeMax);
            var end = startPosition + new Vector3(direction.X * distance, 0f, direction.Y * distance);
            CreateCollectible(resourceType, startPosition, end, state);
        }
    }

    public void CreateCollectible(ResourceItemType resourceType, Vector3 startPosition, Vector3 endPosition, CollectibleStateType state)
    {
        if (!_view.ResourcesMap.TryGetValue(resourceType, out var pool))
        {
            // Only cash and the two gems have pickups; the data is validated to drop nothing else.
            Log.Warning($"No pickup exists for {resourceType}; the piece is not dropped");
            return;
        }

        var view = pool.Get<CollectibleView>();
        if (view == null) return;

        // Only the intro state moves the piece to its spot, so in the other states the view has to
        // be placed at the end position from the beginning.
        view.Initialize(state == CollectibleStateType.Intro ? startPosition : endPosition);
        var collectible = new CollectibleController(view, resourceType, _context);
        _collectibles.Add(collectible);
        collectible.ON_COLLECTED += OnCollected;

        switch (state)
        {
            case CollectibleStateType.OnStart:
                collectible.OnStart();
                break;
            case CollectibleStateType.Intro:
                collectible.Intro(endPosition);
                break;
            case CollectibleStateType.Idle:
                collectible.Idle();
                break;
        }
    }

    private void OnSecondTick()
    {
        var model = _levelManager.Model;
        var schedule = model.SpawnResourcesMap;
        _dueDrops.Clear();
        foreach (var (info, time) in schedule)
        {
            // Comparing with "at or before" rather than "equal" means a drop whose time falls
            // between two ticks is picked up by the next one.
            if (time <= model.Elapsed) _dueDrops.Add(info);
        }
        if (_dueDrops.Count == 0) return;

        var player = _gameManager.Player.View;
        // The drop is centred 8 units ahead of where the player's rotate node faces. Pieces
        // scatter up to 6 units around that point, so with a level facing the nearest lands about
        // 2 units from the player.
        var center = player.Position + _distance * player.RotateNode.Forward;
        foreach (var info in _dueDrops)
        {
            // An entry left in the schedule would be due again at the next tick and drop once
            // more.
            schedule.Remove(info);
            SpawnCollectiblesPool(info.ResourceType, info.Amount, 0f, _rangeMax, center, CollectibleStateType.Idle);
        }
    }

    private void OnEnemyDied(EnemyController enemy)
    {
        var position = enemy.View.Position;
        foreach (var reward in enemy.Model.Reward)
        {
            SpawnCollectiblesPool(reward.ResourceType, reward.Amount, _rangeMin, _rangeMax, position, CollectibleStateType.Intro);
        }
    }

    private void OnLevelEnd(bool isWin)
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _timer.ONE_SECOND_TICK -= OnSecondTick;
        // Pieces already on the ground keep moving but are no longer counted.
        foreach (var collectible in _collectibles) collectible.ON_COLLECTED -= OnCollected;
    }

    private void OnCollected(CollectibleController collectible)
    {
        // This runs inside the piece's own tick, by way of FireCollected. The controller is
        // disposed before its view returns to the pool, where another pickup may take it.
        collectible.ON_COLLECTED -= OnCollected;
        collectible.Dispose();
        _collectibles.Remove(collectible);
        _view.ResourcesMap[collectible.ResourceType].Release(collectible.View);
        _soundManager.PlayPickup(collectible.ResourceType);
        // Each piece is worth one unit, whatever its kind. The level is told last, once the piece
        // has left the list and its view is released.
        _levelManager.AddResource(collectible.ResourceType, 1);
    }
}
