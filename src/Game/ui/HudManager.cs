using Game.Core.UI;
using Injection;

namespace Game.UI;

/// <summary>
/// Opens and closes screens by mediator class: one screen at a time in the single slot, any number of
/// additional screens beside it. Every operation completes before it returns.
/// </summary>
public sealed class HudManager
{
    [Inject] private GameView _gameView = null!;
    [Inject] private Injector _injector = null!;
    private Mediator? _openedHud;
    private readonly List<Mediator> _additionalHuds = [];

    /// <summary>Closes the single screen, then opens a new <typeparamref name="T"/> made with
    /// <paramref name="args"/> in its place.</summary>
    public T ShowSingle<T>(params object[] args) where T : Mediator
    {
        HideSingle();
        var mediator = Create<T>(args, out var view);
        _openedHud = mediator;
        Open(mediator, view);
        return mediator;
    }

    public void HideSingle()
    {
        if (_openedHud == null) return;
        // Out of the slot first, so a hide handler that opens or closes screens never meets it again.
        var mediator = _openedHud;
        _openedHud = null;
        mediator.InternalHide();
        mediator.Unmediate();
    }

    /// <summary>Opens a new <typeparamref name="T"/> beside whatever is open; a second one of a class
    /// already open shares its view.</summary>
    public T ShowAdditional<T>(params object[] args) where T : Mediator
    {
        var mediator = Create<T>(args, out var view);
        Open(mediator, view);
        _additionalHuds.Add(mediator);
        return mediator;
    }

    /// <summary>Closes every additional screen that is a <typeparamref name="T"/> (derived classes
    /// included), the last opened first.</summary>
    public void HideAdditional<T>() where T : Mediator
    {
        for (int i = _additionalHuds.Count - 1; i >= 0; i--)
        {
            if (_additionalHuds[i] is not T mediator) continue;
            // Out of the list first, so a hide handler that opens or closes screens never meets it again.
            _additionalHuds.RemoveAt(i);
            mediator.InternalHide();
            mediator.Unmediate();
            i = Math.Min(i, _additionalHuds.Count);
        }
    }

    public bool IsShowed<T>() where T : Mediator =>
        _openedHud is T || _additionalHuds.Exists(static m => m is T);

    /// <summary>Makes, injects and finds the view of a new mediator, before anything is opened, so a
    /// screen without its view fails with nothing half open.</summary>
    private T Create<T>(object[] args, out BaseHud view) where T : Mediator
    {
        var mediator = (T)Activator.CreateInstance(typeof(T), args)!;
        _injector.Inject(mediator);
        view = FindView(mediator.ViewType)
            ?? throw new InvalidOperationException($"{typeof(T).Name} needs a {mediator.ViewType.Name} in GameView.Huds, and there is none.");
        return mediator;
    }

    private static void Open(Mediator mediator, BaseHud view)
    {
        mediator.Mediate(view);
        mediator.InternalShow();
    }

    /// <summary>The first view of exactly <paramref name="viewType"/>; a view of a derived class does not match.</summary>
    private BaseHud? FindView(Type viewType)
    {
        foreach (var hud in _gameView.AllHuds())
            if (hud.GetType() == viewType) return (BaseHud)hud;
        return null;
    }
}
