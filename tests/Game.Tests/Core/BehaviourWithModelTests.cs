/*
 * Pins down when a component bound to a model draws it, lets go of it and releases its resources.
 * ModelView and HookRecorder write their callbacks into a Calls list, and the tests compare that
 * list with the exact expected order. The scene runs on simulated services, and a _loop.Step is
 * what starts a new component, so whatever is asserted before the step describes a component that
 * has not started.
 */
using Core;
using Engine.App;
using Engine.Loop;
using Engine.Scenes;

namespace Game.Tests.Core;

public class BehaviourWithModelTests
{
    /// <summary>
    /// The name ends up in the recorded calls, so a test can tell which model was applied or drawn.
    /// </summary>
    private sealed class Model(string name) : Observable
    {
        public override string ToString() => name;
    }

    private sealed class ModelView : BehaviourWithModel<Model>
    {
        public List<string> Calls { get; } = [];

        protected override void OnModelChanged(Model model) => Calls.Add("draw " + model);

        protected override void OnApplyModel(Model? model) => Calls.Add("apply " + (model?.ToString() ?? "none"));

        protected override void OnReleaseResources() => Calls.Add("release");
    }

    private sealed class HookRecorder : BehaviourComponent
    {
        public List<string> Calls { get; } = [];

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnReleaseResources() => Calls.Add("release");
    }

    private readonly Scene _scene = new(EngineServices.Simulated());
    private readonly EngineLoop _loop;
    private readonly Model _model = new("m1");

    public BehaviourWithModelTests() => _loop = new EngineLoop(_scene);

    private ModelView CreateView() => _scene.CreateObject("view").AddComponent<ModelView>();

    /// <summary>
    /// For tests in which assigning a model must draw at once: before its first step a view only
    /// holds the model.
    /// </summary>
    private ModelView StartedView()
    {
        var view = CreateView();
        _loop.Step(1f / 60f);
        return view;
    }

    [Fact]
    public void Model_assigned_before_start_is_drawn_once_the_component_starts()
    {
        var view = CreateView();

        view.Model = _model;
        Assert.Empty(view.Calls);

        _loop.Step(1f / 60f);
        Assert.Equal(["apply m1", "draw m1"], view.Calls);

        // The view observes the model by now, and a change draws it again without applying it
        // again.
        _model.SetChanged();
        Assert.Equal(["apply m1", "draw m1", "draw m1"], view.Calls);
    }

    [Fact]
    public void Model_assigned_after_start_is_drawn_at_once_and_the_old_one_dropped()
    {
        var view = StartedView();
        var other = new Model("m2");
        view.Model = _model;

        view.Model = other;
        // The old model changes first. If the view still observed it, the list would end with
        // three draws of m2 instead of two.
        _model.SetChanged();
        other.SetChanged();

        Assert.Equal(["apply m1", "draw m1", "apply m2", "draw m2", "draw m2"], view.Calls);
        Assert.Same(other, view.Model);
    }

    [Fact]
    public void Assigning_none_unsubscribes_and_applies_none_without_drawing()
    {
        var view = StartedView();
        view.Model = _model;
        view.Calls.Clear();

        view.Model = null;
        _model.SetChanged();

        Assert.Equal(["apply none"], view.Calls);
    }

    [Fact]
    public void Change_of_another_observable_redraws_the_held_model()
    {
        var view = StartedView();
        view.Model = _model;
        // The view does not look at who notified it: it draws the model it holds, even when the
        // sender is another observable.
        var unrelated = new Observable();
        unrelated.AddObserver(view);
        view.Calls.Clear();

        unrelated.SetChanged();

        Assert.Equal(["draw m1"], view.Calls);
    }

    [Fact]
    public void Destroyed_component_releases_once_and_no_longer_hears_its_model()
    {
        var view = StartedView();
        view.Model = _model;
        view.Calls.Clear();

        _scene.Destroy(view.GameObject);
        _loop.Step(1f / 60f);
        _model.SetChanged();

        // The order counts: resources are released before none is applied, and the change made
        // after the destruction adds no draw.
        Assert.Equal(["release", "apply none"], view.Calls);
        Assert.Null(view.Model);
    }

    [Fact]
    public void Component_forwards_the_life_cycle_to_its_hooks_and_releases_once()
    {
        var recorder = _scene.CreateObject("hooks").AddComponent<HookRecorder>();
        _loop.Step(1f / 60f);

        recorder.GameObject.SetActive(false);
        recorder.GameObject.SetActive(true);
        _scene.Destroy(recorder.GameObject);
        _loop.Step(1f / 60f);

        // Start runs once although the object is enabled twice, and destroying an active object
        // disables it before releasing.
        Assert.Equal(["enabled", "start", "disabled", "enabled", "disabled", "release"], recorder.Calls);
    }
}
