using Engine;
using Game.Core;

namespace Game.Tests.Core;

public class ModuleTests
{
    private sealed class CounterView : Component;

    private sealed class TickingModule(CounterView view, Timer timer) : Module<CounterView>(view)
    {
        public int Ticks { get; private set; }

        public CounterView View => _view;

        public override void Initialize() => timer.TICK += OnTick;

        public override void Dispose() => timer.TICK -= OnTick;

        private void OnTick() => Ticks++;
    }

    [Fact]
    public void Module_keeps_its_view_and_hears_no_tick_after_dispose()
    {
        var clock = new SimulatedClock();
        var timer = new Timer(new EngineTime(clock, clock));
        var view = new Scene(EngineServices.Simulated()).CreateObject("module").AddComponent<CounterView>();
        var module = new TickingModule(view, timer);

        module.Initialize();
        timer.RunFrame();
        module.Dispose();
        timer.RunFrame();

        Assert.Equal(1, module.Ticks);
        Assert.Same(view, module.View);
    }
}
