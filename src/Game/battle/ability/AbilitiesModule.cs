/*
 * Answers a chosen ability by its type: a running controller of that type is upgraded, otherwise
 * one is built from the map, injected, initialised and listed. The list belongs to the level
 * manager, and each timer tick calls Proceed on its entries in list order. Initialize subscribes
 * both handlers; Dispose unsubscribes them, then disposes the controllers and empties the list.
 */
using Game.Ability;
using Game.Config;
using Game.Core;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>Turns each chosen ability into a running controller, or upgrades the one already running.</summary>
public sealed class AbilitiesModule : Module<AbilitiesModuleView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private Injector _injector = null!;
    private readonly Dictionary<AbilityType, Func<AbilityModel, AbilityController>> _abilitiesMap;

    public AbilitiesModule(AbilitiesModuleView view)
        : base(view)
    {
        _abilitiesMap = new()
        {
            [AbilityType.Magnet] = static model => new MagnetAbilityController(model),
            [AbilityType.EnergyDrink] = static model => new EnergyDrinkAbilityController(model),
        };
    }

    public override void Initialize()
    {
        _gameManager.ON_ABILITY_SELECTED += OnAbilitySelected;
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        _gameManager.ON_ABILITY_SELECTED -= OnAbilitySelected;
        _timer.TICK -= OnTick;
        foreach (var ability in _levelManager.Abilities) ability.Dispose();
        _levelManager.Abilities.Clear();
    }

    public void OnTick()
    {
        var abilities = _levelManager.Abilities;
        for (int i = 0; i < abilities.Count; i++) abilities[i].Proceed();
    }

    public void OnAbilitySelected(AbilityModel model)
    {
        var abilities = _levelManager.Abilities;
        foreach (var running in abilities)
        {
            // The running controller keeps its own model; only the type of the newly chosen one is
            // read here.
            if (running.Model.Type != model.Type) continue;
            running.Upgrade();
            return;
        }

        // Checked after the upgrade loop, so a full list refuses new types while running ones can
        // still be upgraded.
        if (abilities.Count >= GameConstants.SkillsMax)
        {
            Log.Info("Abilities limit reached!");
            return;
        }

        if (!_abilitiesMap.TryGetValue(model.Type, out var create))
        {
            Log.Error($"No ability controller exists for {model.Type}");
            return;
        }

        var ability = create(model);
        // Init adds the first bonus through the injected managers, so injection must come before
        // it.
        _injector.Inject(ability);
        ability.Init();
        abilities.Add(ability);
    }
}
