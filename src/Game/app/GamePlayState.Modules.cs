using Engine.Scenes;
using Game.Ability;
using Game.Collectible;
using Game.Core;
using Game.Effect;
using Game.Modules;

namespace Game.States;

public sealed partial class GamePlayState
{
    /// <summary>The battle's modules in creation order.</summary>
    internal IReadOnlyList<Module> LevelModules => _levelModules;

    /// <summary>The battle's modules in their fixed order, which is also the order of their handlers and of their disposal.</summary>
    public void InitLevelModules()
    {
        var root = _gameView.GameObject;
        AddModule<GroundsModule>();
        AddModule<WeaponsModule, WeaponsModuleView>(root);
        AddModule<AbilitiesModule, AbilitiesModuleView>(root);
        AddModule<EnemiesModule, EnemiesModuleView>(_levelView.GameObject);
        AddModule<EffectsModule, EffectsModuleView>(root);
        AddModule<CollectiblesModule, CollectiblesModuleView>(root);
        AddModule<SkillsModule>();
        AddModule<UINotificationModule, UINotificationModuleView>(root);
    }

    public void AddModule<TModule>() where TModule : Module, new() => AddModule(new TModule());

    /// <summary>A module over the view found on <paramref name="host"/>; with no such view the module is silently left out.</summary>
    public void AddModule<TModule, TView>(GameObject host) where TModule : Module<TView> where TView : Component
    {
        var view = host.GetComponent<TView>();
        if (view == null) return;
        AddModule((TModule)Activator.CreateInstance(typeof(TModule), view)!);
    }

    public void AddModule(Module module)
    {
        _levelModules.Add(module);
        _injector.Inject(module);
        module.Initialize();
    }

    public void DisposeLevelModules()
    {
        foreach (var module in _levelModules) module.Dispose();
        _levelModules.Clear();
    }
}
