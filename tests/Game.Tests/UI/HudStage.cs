using Engine.App;
using Engine.Scenes;
using Game.Core.UI;
using Game.UI;
using Injection;

namespace Game.Tests.UI;

/// <summary>
/// A scene root view with small test views, the screen manager and a journal every view and mediator
/// writes its calls into, in order.
/// </summary>
internal sealed class HudStage
{
    public HudStage(params Func<GameObject, BaseHud>[] views)
    {
        Scene = new Scene(EngineServices.Simulated());
        GameView = Scene.CreateObject("Game").AddComponent<GameView>();
        var huds = new List<BaseHud>();
        foreach (var add in views)
        {
            var gameObject = Scene.CreateObject("View" + huds.Count);
            gameObject.SetActive(false);
            var hud = add(gameObject);
            if (hud is JournalView journalView) journalView.Journal = Journal;
            huds.Add(hud);
        }
        GameView.Huds = [.. huds];

        JournalMediatorBase.Current = Journal;
        Context = new Context();
        Context.Install(new Injector(Context), new HudManager(), GameView, Journal);
        Context.ApplyInstall();
    }

    public Scene Scene { get; }
    public GameView GameView { get; }
    public Context Context { get; }
    public HudManager Huds => Context.Get<HudManager>();
    public Journal Journal { get; } = new();

    public BaseHud View(int index) => GameView.Huds[index];
}

/// <summary>What happened, in order.</summary>
internal sealed class Journal : List<string>;

internal class JournalView : BaseHud
{
    public Journal Journal = [];

    protected override void OnEnabled() => Journal.Add($"{GetType().Name} enabled");

    protected override void OnDisabled() => Journal.Add($"{GetType().Name} disabled");
}

internal class ViewA : JournalView;

internal sealed class ViewB : JournalView;

internal sealed class DerivedViewA : ViewA;

internal static class JournalMediatorBase
{
    /// <summary>The journal of the stage on this thread; mediators note their construction in it before injection.</summary>
    [ThreadStatic] public static Journal? Current;
}

/// <summary>Notes construction, show and hide in the journal; show also checks it was injected first.</summary>
internal abstract class JournalMediator<V> : Mediator<V> where V : BaseHud
{
    [Inject] private Journal _journal = null!;
    private readonly string _name;

    protected JournalMediator(string name)
    {
        _name = name;
        JournalMediatorBase.Current!.Add($"{name} constructed");
    }

    protected override void Show() => _journal.Add($"{_name} show");

    protected override void Hide() => _journal.Add($"{_name} hide");
}

internal class MediatorA(string name) : JournalMediator<ViewA>(name)
{
    public MediatorA() : this("A") { }
}

internal sealed class DerivedMediatorA() : MediatorA("DerivedA");

internal sealed class MediatorB(string name) : JournalMediator<ViewB>(name)
{
    public MediatorB() : this("B") { }
}

internal sealed class MediatorOfDerived() : JournalMediator<DerivedViewA>("OfDerived");
