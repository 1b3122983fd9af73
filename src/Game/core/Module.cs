namespace Game.Core;

/// <summary>
/// A battle module: created, injected, then <see cref="Initialize"/> once (subscribe, build content),
/// and <see cref="Dispose"/> once when the battle ends (unsubscribe everything, release what it made).
/// Never reused for another battle.
/// </summary>
public abstract class Module : IDisposable
{
    public abstract void Initialize();

    public abstract void Dispose();
}
