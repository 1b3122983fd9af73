using Game.Core;
using Injection;

namespace Game.Managers;

/// <summary>
/// The place for the operating system's tracking-consent request. Only one phone platform has one; a
/// desktop asks nothing, so the operations are empty and start-up goes on without them.
/// </summary>
public sealed class iOSAuthorizationTrackingManager : IDisposable
{
    [Inject] private Timer _timer = null!;

    public void Initialize() { }

    public void RequestTrackingAuthorization() { }

    public void OnTick() { }

    public void Dispose() => _timer.TICK -= OnTick;
}
