namespace Core;

/// <summary>A scene component that presents the model it is given.</summary>
public interface IBehaviourWithModel<in U> where U : class, IObservable
{
    U? Model { set; }
}
