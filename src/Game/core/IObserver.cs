namespace Core;

/// <summary>Told when an observable model it registered with has changed.</summary>
public interface IObserver
{
    void OnObjectChanged(IObservable observable);
}
