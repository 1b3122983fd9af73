using System.Numerics;
using Engine.App;
using Engine.Scenes;
using Engine.UI;
using Game.Collectible;
using Game.Config;
using Game.Effect;
using Game.Modules;
using Game.Tests.Battle.Combat;

namespace Game.Tests.Battle.Pickups;

/// <summary>
/// A battle world (see <see cref="CombatWorld"/>) with the pickup and feedback module views of the
/// authored scene on the scene root's stand-in, no start ring unless the level asks for one, the
/// player's pickup distance set, a recording game log and an in-memory preference store.
/// </summary>
internal sealed class PickupsWorld : IDisposable
{
    public const float CollectDistance = 3f;

    public PickupsWorld(LevelConfig? level = null, GameConfig? config = null)
    {
        Combat = new CombatWorld(config, level ?? Level());
        Player.Model.SetAttribute(UnitAttributeType.CollectDistance, CollectDistance);

        var host = Scene.CreateObject("Game");
        var interfaceRoot = Scene.CreateObject<RectTransform>("Canvas");
        interfaceRoot.AddComponent<Canvas>();
        Scene.BeginConstruction();
        PickupsScene.Build(Scene, host, (RectTransform)interfaceRoot.Transform);
        Scene.EndConstruction();
        CollectiblesView = host.GetComponent<CollectiblesModuleView>()!;
        EffectsView = host.GetComponent<EffectsModuleView>()!;
        NoticesView = host.GetComponent<UINotificationModuleView>()!;
    }

    public CombatWorld Combat { get; }

    public Scene Scene => Combat.Scene;

    public Game.Player.PlayerController Player => Combat.Player;

    public CollectiblesModuleView CollectiblesView { get; }

    public EffectsModuleView EffectsView { get; }

    public UINotificationModuleView NoticesView { get; }

    public IReadOnlyList<(LogLevel Level, string Message)> Log => Combat.LogLines.Lines;

    public Engine.Storage.MemoryPreferenceStore Prefs => Combat.Prefs;

    public int Collected(ResourceItemType type) => Combat.LevelManager.Model.CollectedResourcesMap[type];

    public CollectiblesModule AddCollectibles() => Combat.Start(new CollectiblesModule(CollectiblesView));

    public EffectsModule AddEffects() => Combat.Start(new EffectsModule(EffectsView));

    public UINotificationModule AddNotices() => Combat.Start(new UINotificationModule(NoticesView));

    public AbilitiesModule AddAbilities() => Combat.Start(new AbilitiesModule(Scene.CreateObject("Abilities").AddComponent<Game.Ability.AbilitiesModuleView>()));

    /// <summary>The pickups lying in the world now, of every kind.</summary>
    public IEnumerable<CollectibleView> LivePickups() =>
        CollectiblesView.ResourcesMap.Values.SelectMany(pool => pool.Content.Children)
            .Where(t => t.GameObject.ActiveSelf)
            .Select(t => t.GameObject.GetComponent<CollectibleView>()!);

    public void Touch() => Combat.GameView.Joystick.HandlePointerDown(new PointerEventData(0));

    public void Frame(int frames = 1) => Combat.Frame(frames: frames);

    public void Seconds(float seconds) => Combat.Seconds(seconds);

    /// <summary>A level of <see cref="CombatWorld.Level"/> with a start ring of <paramref name="ring"/> gems, the
    /// timed drops and the milestones given.</summary>
    public static LevelConfig Level(int ring = 0, float duration = 100f, int bossSpawnDelay = 100, List<ResourceSpawnInfo>? drops = null,
        List<SkillsInfo>? milestones = null)
    {
        var level = CombatWorld.Level(duration, bossSpawnDelay: bossSpawnDelay);
        level.ResourcesAmountOnStart = ring;
        if (drops != null) level.ResourceInfos = drops;
        if (milestones != null) level.SkillsInfos = milestones;
        return level;
    }

    public static Vector3 Flat(float x, float z) => new(x, 0f, z);

    public void Dispose()
    {
        Combat.Dispose();
    }
}
