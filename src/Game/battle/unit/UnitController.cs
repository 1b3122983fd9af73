using Game.Core;
using Game.Modules;

namespace Game.Unit;

/// <summary>Anything that walks, is hit and can carry weapons: a controller over a unit view.</summary>
public abstract class UnitController(UnitView view)
{
    // Every projectile of the carrier listens: a list, so firing and ending projectiles copy nothing.
    private readonly MulticastList _onDied = new();

    /// <summary>The unit is gone (an enemy whose dying animation ended; never the player).</summary>
    public event Action? ON_DIED
    {
        add => _onDied.Add(value);
        remove => _onDied.Remove(value);
    }

    protected readonly UnitView _view = view;

    public UnitView View => _view;

    public abstract TeamIDType TeamID { get; }

    /// <summary>True from the moment the unit starts dying: it dies once, takes no more hits and hurts nobody.</summary>
    public bool IsDead { get; protected set; }

    public void FireDied() => _onDied.Invoke();
}
