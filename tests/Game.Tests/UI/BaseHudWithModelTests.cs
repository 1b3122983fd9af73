/*
 * Checks how a HUD view bound to an observable model reacts when a model is assigned, changes, is
 * replaced or is cleared. CounterView adds a line to Calls from its apply and render hooks, so a
 * test compares the ordered list of calls, and a missing, extra or misplaced call shows up at
 * once. View builds it on an inactive object in a simulated scene, so none of the renders depend
 * on the object being active.
 */
using Core;

namespace Game.Tests.UI;

public sealed class BaseHudWithModelTests
{
    private sealed class Counter : Observable
    {
        public int Value;
    }

    /// <summary>Notes each render with the value it rendered and each model it was about to take.</summary>
    private sealed class CounterView : Game.UI.BaseHudWithModel<Counter>
    {
        public readonly List<string> Calls = [];

        protected override void OnModelChanged(Counter model) => Calls.Add($"render {model.Value}");

        /// <summary>
        /// Model still holds the previous model while this hook runs, so the text shows both sides
        /// of the swap: "apply 5 over 1" means 5 is coming in and 1 is not yet released.
        /// </summary>
        protected override void OnApplyModel(Counter? model) => Calls.Add($"apply {model?.Value.ToString() ?? "none"} over {Model?.Value.ToString() ?? "none"}");

        protected override void OnEnabled() { }

        protected override void OnDisabled() { }
    }

    private static CounterView View()
    {
        var scene = new Engine.Scenes.Scene(Engine.App.EngineServices.Simulated());
        var gameObject = scene.CreateObject("View");
        // Views are authored inactive; a model still renders at once.
        gameObject.SetActive(false);
        return gameObject.AddComponent<CounterView>();
    }

    [Fact]
    public void Assigning_a_model_renders_at_once_and_every_change_renders_again()
    {
        var view = View();
        var model = new Counter { Value = 1 };

        view.Model = model;
        model.Value = 2;
        // Writing Value tells nobody; this call is what produces the second render.
        model.SetChanged();

        Assert.Equal(["apply 1 over none", "render 1", "render 2"], view.Calls);
    }

    [Fact]
    public void A_new_model_unsubscribes_the_old_one_first_and_null_renders_nothing()
    {
        var view = View();
        var old = new Counter { Value = 1 };
        var next = new Counter { Value = 5 };
        view.Model = old;

        view.Model = next;
        // Must add nothing. Were the old model still observed, a further "render 5" would follow,
        // since a notice renders the current model.
        old.SetChanged();
        view.Model = null;
        next.SetChanged();

        Assert.Equal(["apply 1 over none", "render 1", "apply 5 over 1", "render 5", "apply none over 5"], view.Calls);
    }

    [Fact]
    public void Assigning_the_same_model_again_renders_again_but_stays_subscribed_once()
    {
        var view = View();
        var model = new Counter { Value = 3 };
        view.Model = model;

        view.Model = model;
        // One notice has to give one more "render 3"; a double subscription would give two.
        model.SetChanged();

        Assert.Equal(["apply 3 over none", "render 3", "apply 3 over 3", "render 3", "render 3"], view.Calls);
    }

    [Fact]
    public void A_change_of_another_observed_model_renders_the_own_model()
    {
        var view = View();
        var own = new Counter { Value = 7 };
        var other = new Observable();
        view.Model = own;
        // Subscribes the view by hand to something that is not its model. The notice then renders
        // Model, so the value is 7 whoever sent it.
        other.AddObserver(view);

        other.SetChanged();

        Assert.Equal("render 7", view.Calls[^1]);
    }
}
