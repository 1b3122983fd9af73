using Game.Core;
using Injection;

namespace Game.Managers;

/// <summary>
/// Asks the operating system for the player's consent to tracking where the system has such a request.
/// A desktop has none, so the operations are empty and start-up goes on without them.
/// </summary>
public sealed class iOSAuthorizationTrackingManager : IDisposable
{
    [Inject] private Timer _timer = null!;

    public void Initialize() { }

    public void RequestTrackingAuthorization() { }

    public void OnTick() { }

    public void Dispose() => _timer.TICK -= OnTick;
}
