using Game.Modules;

namespace Game.Unit;

/// <summary>Anything that walks, is hit and can carry weapons: a controller over a unit view.</summary>
public abstract class UnitController(UnitView view)
{
    /// <summary>The unit is gone (an enemy whose dying animation ended; never the player).</summary>
    public event Action? ON_DIED;

    protected readonly UnitView _view = view;

    public UnitView View => _view;

    public abstract TeamIDType TeamID { get; }

    public void FireDied() => ON_DIED?.Invoke();
}
