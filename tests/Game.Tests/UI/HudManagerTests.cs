/*
 * Checks how HudManager opens and closes mediators by comparing the order of the calls they and
 * their views write into one journal. Tests build a HudStage, whose views start inactive, open
 * screens through its manager, and often clear the journal first so that just the step under test
 * is listed. Additional screens can be open side by side, while a new single screen closes the
 * previous single one. Mediators asking for the same view class share one view, which writes a
 * line only when it is switched on or off.
 */
namespace Game.Tests.UI;

public sealed class HudManagerTests
{
    /// <summary>
    /// The order of the arguments fixes the indices: View(0) is ViewA, View(1) is ViewB and View(2)
    /// is DerivedViewA.
    /// </summary>
    private static HudStage Stage() => new(g => g.AddComponent<ViewA>(), g => g.AddComponent<ViewB>(), g => g.AddComponent<DerivedViewA>());

    [Fact]
    public void Show_additional_injects_the_mediator_activates_its_view_then_shows()
    {
        var stage = Stage();

        var mediator = stage.Huds.ShowAdditional<MediatorA>();

        // The constructor writes through the thread's current journal because injection has not
        // happened yet, while Show writes through the injected one and would fail if injection
        // came later.
        Assert.Equal(["A constructed", "ViewA enabled", "A show"], stage.Journal);
        Assert.Same(stage.View(0), mediator.View);
        Assert.True(stage.View(0).GameObject.ActiveSelf);
        Assert.True(stage.Huds.IsShowed<MediatorA>());
    }

    [Fact]
    public void Opening_an_additional_screen_twice_shares_the_view_and_one_hide_closes_both_last_first()
    {
        var stage = Stage();
        var first = stage.Huds.ShowAdditional<MediatorA>("first");
        var second = stage.Huds.ShowAdditional<MediatorA>("second");
        first.ON_HIDE = () => stage.Journal.Add("first hidden");
        second.ON_HIDE = () => stage.Journal.Add("second hidden");
        Assert.Same(first.View, second.View);
        stage.Journal.Clear();

        stage.Huds.HideAdditional<MediatorA>();

        // The shared view goes off once, ahead of both mediators; then the later one closes first,
        // each running Hide before its ON_HIDE.
        Assert.Equal(["ViewA disabled", "second hide", "second hidden", "first hide", "first hidden"], stage.Journal);
        Assert.False(stage.Huds.IsShowed<MediatorA>());
        // Closing takes the view away from the mediator, so reading it afterwards throws.
        Assert.Throws<InvalidOperationException>(() => first.View);
    }

    [Fact]
    public void Hiding_a_base_class_closes_derived_mediators_and_leaves_others_open()
    {
        var stage = Stage();
        stage.Huds.ShowAdditional<MediatorA>();
        stage.Huds.ShowAdditional<MediatorB>();
        stage.Huds.ShowAdditional<DerivedMediatorA>();
        stage.Journal.Clear();

        stage.Huds.HideAdditional<MediatorA>();

        // DerivedMediatorA inherits its view type from MediatorA, so it uses ViewA and not
        // DerivedViewA, and a single disable serves both mediators.
        Assert.Equal(["ViewA disabled", "DerivedA hide", "A hide"], stage.Journal);
        Assert.True(stage.Huds.IsShowed<MediatorB>());
    }

    [Fact]
    public void View_lookup_matches_the_exact_view_class_never_a_derived_one()
    {
        // The derived view is listed first on purpose for the check: a lookup that accepted
        // subclasses would give MediatorA view 0 instead of view 1.
        var stage = new HudStage(g => g.AddComponent<DerivedViewA>(), g => g.AddComponent<ViewA>());

        var a = stage.Huds.ShowAdditional<MediatorA>();
        var ofDerived = stage.Huds.ShowAdditional<MediatorOfDerived>();

        Assert.Same(stage.View(1), a.View);
        Assert.Same(stage.View(0), ofDerived.View);
    }

    [Fact]
    public void Show_single_closes_the_previous_single_screen_before_making_the_next_and_leaves_additional_ones()
    {
        var stage = Stage();
        stage.Huds.ShowAdditional<MediatorA>();
        var b = stage.Huds.ShowSingle<MediatorB>();
        b.ON_HIDE = () => stage.Journal.Add("B hidden");
        stage.Journal.Clear();

        stage.Huds.ShowSingle<DerivedMediatorA>();

        // ViewA is already showing for the additional screen, so it does not enable again.
        Assert.Equal(["ViewB disabled", "B hide", "B hidden", "DerivedA constructed", "DerivedA show"], stage.Journal);
        Assert.True(stage.Huds.IsShowed<MediatorA>());
        Assert.False(stage.Huds.IsShowed<MediatorB>());
        Assert.True(stage.Huds.IsShowed<DerivedMediatorA>());
    }

    [Fact]
    public void Hide_single_closes_it_once_and_hiding_what_is_not_open_does_nothing()
    {
        var stage = Stage();
        // Nothing is open yet, so these two calls must pass without throwing.
        stage.Huds.HideSingle();
        stage.Huds.HideAdditional<MediatorB>();
        stage.Huds.ShowSingle<MediatorB>();
        stage.Journal.Clear();

        stage.Huds.HideSingle();
        stage.Huds.HideSingle();

        Assert.Equal(["ViewB disabled", "B hide"], stage.Journal);
        Assert.False(stage.Huds.IsShowed<MediatorB>());
    }

    [Fact]
    public void A_screen_whose_view_is_missing_fails_naming_both_and_opens_nothing()
    {
        var stage = new HudStage(g => g.AddComponent<ViewA>());
        stage.Huds.ShowSingle<MediatorA>();

        var error = Assert.Throws<InvalidOperationException>(() => stage.Huds.ShowAdditional<MediatorB>());

        Assert.Contains("MediatorB", error.Message);
        Assert.Contains("ViewB", error.Message);
        Assert.False(stage.Huds.IsShowed<MediatorB>());
    }

    [Fact]
    public void A_mediator_may_close_itself_from_inside_its_own_hide_chain()
    {
        var stage = Stage();
        var a = stage.Huds.ShowAdditional<MediatorA>();
        // The callback asks for the very close that is under way; the single "A hide" in the
        // journal shows that the nested call does not close it again.
        a.ON_HIDE = () => stage.Huds.HideAdditional<MediatorA>();
        var b = stage.Huds.ShowSingle<MediatorB>();
        // The replacement is opened while the old screen is still closing, and the outer
        // HideSingle must leave it open. It has no ON_HIDE of its own, so the chain ends there.
        b.ON_HIDE = () => stage.Huds.ShowSingle<MediatorB>("next");
        stage.Journal.Clear();

        stage.Huds.HideAdditional<MediatorA>();
        stage.Huds.HideSingle();

        Assert.Equal(["ViewA disabled", "A hide", "ViewB disabled", "B hide", "next constructed", "ViewB enabled", "next show"], stage.Journal);
        Assert.True(stage.Huds.IsShowed<MediatorB>());
    }
}
