using Engine.Scenes;

namespace Game.Core;

/// <summary>A battle module that shows what it manages through a scene component given at construction.</summary>
public abstract class Module<TView>(TView view) : Module where TView : Component
{
    protected readonly TView _view = view;
}
