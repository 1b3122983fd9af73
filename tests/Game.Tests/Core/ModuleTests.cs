/*
 * Runs a battle through BattleRun and checks the life of modules added to it. Recorder logs its
 * calls into the shared _calls list, which is compared as a whole after the battle is left, while
 * ViewRecorder exposes the view it was built with. The Battle property fails unless the current
 * state is GamePlayState, so it can be read only before the run switches to the menu.
 */
using Engine.Scenes;
using Game.Core;
using Game.Managers;
using Game.States;
using Game.Tests.Battle.Flow;
using Injection;

namespace Game.Tests.Core;

/// <summary>The battle state runs its modules' lives: each is injected, then initialised, in the order it was
/// added, and every one is disposed once, in that order, when the battle is left.</summary>
public sealed class ModuleTests : IDisposable
{
    private readonly BattleRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    private GamePlayState Battle => Assert.IsType<GamePlayState>(_run.States.Current);

    private sealed class RecordingView : Component;

    private sealed class Recorder(string name, List<string> calls) : Module
    {
        /// <summary>
        /// Filled by injection. Initialize adds a remark to its log entry while this is still null,
        /// so a wrong order shows up in the compared text.
        /// </summary>
        [Inject] private LevelManager _levelManager = null!;

        public override void Initialize() => calls.Add($"{name} initialised{(_levelManager == null ? " before its injection" : "")}");

        public override void Dispose() => calls.Add($"{name} disposed");
    }

    private sealed class ViewRecorder(RecordingView view) : Module<RecordingView>(view)
    {
        public RecordingView View => _view;

        public override void Initialize() { }

        public override void Dispose() { }
    }

    [Fact]
    public void Added_modules_are_injected_then_initialised_and_disposed_once_in_order_when_the_battle_is_left()
    {
        Battle.AddModule(new Recorder("first", _calls));
        Battle.AddModule(new Recorder("second", _calls));
        _run.Frame(2);

        // Leaving the battle is what disposes its modules. The frames that follow would also
        // expose a second disposal.
        _run.States.SwitchToState(new GameMenuState());
        _run.Frame(2);

        Assert.Equal(["first initialised", "second initialised", "first disposed", "second disposed"], _calls);
    }

    [Fact]
    public void A_module_gets_the_view_found_on_its_host_and_is_left_out_without_one()
    {
        var battle = Battle;
        var host = _run.Scene.CreateObject("Host");
        int modules = battle.LevelModules.Count;

        // The host has no RecordingView yet, so no module is added and the count stays as it was.
        battle.AddModule<ViewRecorder, RecordingView>(host);
        Assert.Equal(modules, battle.LevelModules.Count);

        var view = host.AddComponent<RecordingView>();
        battle.AddModule<ViewRecorder, RecordingView>(host);
        // A newly added module sits last in the list, behind those the battle already had.
        Assert.Same(view, Assert.IsType<ViewRecorder>(battle.LevelModules[^1]).View);
    }
}
