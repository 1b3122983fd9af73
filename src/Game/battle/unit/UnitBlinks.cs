using Engine.Loop;
using Engine.Scenes;

namespace Game.Unit;

/// <summary>
/// Advances the hit flashes of a scene's units once a frame, after the routines, without a routine of
/// its own per hit: a melee flashes dozens of units a frame. Made by the first flash in a scene.
/// </summary>
public sealed class UnitBlinks : IFrameSystem
{
    private readonly List<UnitView> _views = [];

    public FramePhase Phase => FramePhase.Tweens;

    /// <summary>Units flashing now (or stopped since the last pass).</summary>
    public int Count => _views.Count;

    public static UnitBlinks Of(Scene scene)
    {
        var system = scene.GetSystem<UnitBlinks>();
        if (system == null)
        {
            system = new UnitBlinks();
            scene.AddSystem(system);
        }
        return system;
    }

    internal void Add(UnitView view)
    {
        if (view.IsBlinkListed) return;
        view.IsBlinkListed = true;
        _views.Add(view);
    }

    public void Run(Scene scene)
    {
        float deltaTime = scene.Time.DeltaTime;
        int kept = 0;
        for (int i = 0; i < _views.Count; i++)
        {
            var view = _views[i];
            if (view.AdvanceBlink(deltaTime)) _views[kept++] = view;
            else view.IsBlinkListed = false;
        }
        _views.RemoveRange(kept, _views.Count - kept);
    }
}
