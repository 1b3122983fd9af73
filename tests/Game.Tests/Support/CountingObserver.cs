/*
 * Counts the change notifications it receives, so a test can assert how many came.
 */
using Core;

namespace Game.Tests.Support;

internal sealed class CountingObserver : IObserver
{
    public int Count { get; private set; }

    public void OnObjectChanged(IObservable observable) => Count++;
}
