/*
 * Checks when and in which order a scene calls its behaviours' life-cycle methods. Recorder
 * components write label and method name into one shared journal; a test sets up objects, advances
 * frames with Step and compares the entries. Awake, OnEnable and OnDisable are expected at once
 * when the state changes, while Start and the updates wait for a frame and destruction waits for
 * its end. Take empties the journal, so each comparison covers only what happened since the one
 * before.
 */
using Engine.App;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public class LifeCycleTests
{
    private readonly TestWorld _world = new();
    private readonly List<string> _journal = [];

    private Recorder Add(GameObject gameObject, string label) => Add<Recorder>(gameObject, label);

    /// <summary>
    /// AddComponent creates the component itself and may call Awake before it returns, so the
    /// journal and label have to be handed over beforehand through the static Next. Setting it
    /// afterwards would be too late for the first entries.
    /// </summary>
    private T Add<T>(GameObject gameObject, string label) where T : Recorder, new()
    {
        Recorder.Next = (_journal, label);
        return gameObject.AddComponent<T>();
    }

    /// <summary>
    /// Returns a copy because the journal is cleared right after. Several tests call it only to
    /// discard the entries of their setup.
    /// </summary>
    private List<string> Take()
    {
        var copy = _journal.ToList();
        _journal.Clear();
        return copy;
    }

    [Fact]
    public void A_behaviour_runs_awake_enable_start_then_fixed_update_late_and_finally_disable_destroy()
    {
        var gameObject = _world.Create("a");
        Add(gameObject, "a");
        Assert.Equal(["a.Awake", "a.OnEnable"], Take());

        _world.Step(0.02f);
        // FixedUpdate is filtered out, so the check does not depend on whether a fixed step
        // already falls into the first frame.
        Assert.Equal(["a.Start", "a.Update", "a.LateUpdate"], Take().Where(s => !s.EndsWith("FixedUpdate")).ToList());

        _world.Scene.Destroy(gameObject);
        // Destroy only marks the object. It still gets the whole next frame, and OnDisable and
        // OnDestroy follow after LateUpdate.
        Assert.Empty(Take());
        _world.Step(0.02f);
        Assert.Equal(["a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], Take());
        Assert.True(gameObject.IsDestroyed);
    }

    [Fact]
    public void Objects_built_in_construction_awake_only_after_the_whole_tree_is_configured()
    {
        // While construction is open, no callback runs on the new components, so the tree can be
        // wired up in any order.
        _world.Scene.BeginConstruction();
        var root = _world.Create("root");
        var child = _world.Create("child", root.Transform);
        Add(root, "root");
        Add(child, "child");
        Assert.Empty(_journal);
        _world.Scene.EndConstruction();

        // Each behaviour finishes its Awake and OnEnable before the next one begins, parent before
        // child. A child's Awake may therefore rely on an enabled parent, but not the other way
        // round.
        Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], Take());
    }

    [Fact]
    public void Start_runs_once_before_the_first_update_even_after_re_enabling()
    {
        var gameObject = _world.Create("a");
        var recorder = Add(gameObject, "a");
        Take();

        // Switched off and on before its first frame, and through the object again after it. Start
        // must come from the first Step only.
        recorder.Enabled = false;
        recorder.Enabled = true;
        _world.Step();
        gameObject.SetActive(false);
        gameObject.SetActive(true);
        _world.Step();

        var calls = Take();
        Assert.Single(calls, "a.Start");
        Assert.True(calls.IndexOf("a.Start") < calls.IndexOf("a.Update"));
    }

    [Fact]
    public void Inactive_object_gets_awake_only_when_first_activated()
    {
        var parent = _world.Create("parent");
        parent.SetActive(false);
        var child = _world.Create("child", parent.Transform);
        Add(child, "child");
        _world.Step();
        Assert.Empty(Take());
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag stays true. It is inactive only through its parent, which is why
        // activating the parent is enough to wake it.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["child.Awake", "child.OnEnable"], Take());
        _world.Step();
        Assert.Contains("child.Start", Take());
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_parent_first_and_skips_their_updates()
    {
        var parent = _world.Create("parent");
        var child = _world.Create("child", parent.Transform);
        Add(parent, "parent");
        Add(child, "child");
        _world.Step();
        Take();

        parent.SetActive(false);
        // The callbacks run inside SetActive itself, without waiting for a frame, and reach the
        // parent before the child.
        Assert.Equal(["parent.OnDisable", "child.OnDisable"], Take());
        _world.Step();
        Assert.Empty(Take());
    }

    [Fact]
    public void A_behaviour_added_during_update_starts_and_updates_from_the_next_frame()
    {
        var host = _world.Create("host");
        var spawner = Add(host, "spawner");
        Recorder? spawned = null;
        spawner.OnCall = (self, method) =>
        {
            // The null check limits this to one spawn; without it the second frame would add
            // another object with the same label and spoil the expected list.
            if (method == "Update" && spawned == null) spawned = Add(_world.Create("new"), "new");
        };
        _world.Step();
        var first = Take();
        // The newcomer wakes at once, in the middle of the frame, but gets neither Start nor
        // LateUpdate until the next one.
        Assert.Equal(["new.Awake", "new.OnEnable"], first.Where(s => s.StartsWith("new.")).ToList());

        _world.Step();
        var second = Take().Where(s => s.StartsWith("new.") && !s.EndsWith("FixedUpdate")).ToList();
        Assert.Equal(["new.Start", "new.Update", "new.LateUpdate"], second);
    }

    [Fact]
    public void Destroying_during_update_skips_no_one_and_tears_down_at_end_of_frame()
    {
        var a = _world.Create("a");
        var b = _world.Create("b");
        var ra = Add(a, "a");
        Add(b, "b");
        _world.Step();
        Take();

        // a runs before b, so b is marked for destruction before its own Update. It must still
        // complete the frame, and the list being walked must not lose an entry.
        ra.OnCall = (_, method) => { if (method == "Update") _world.Scene.Destroy(b); };
        _world.Step();
        var calls = Take().Where(s => !s.EndsWith("FixedUpdate")).ToList();
        Assert.Equal(["a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate", "b.OnDisable", "b.OnDestroy"], calls);
        Assert.Null(_world.Scene.Find("b"));
    }

    [Fact]
    public void Disabling_a_later_behaviour_during_update_skips_it_that_same_frame()
    {
        var a = Add(_world.Create("a"), "a");
        var b = Add(_world.Create("b"), "b");
        _world.Step();
        Take();

        // Unlike Destroy, disabling takes effect at once: b is still ahead in the same pass and
        // must be passed over.
        a.OnCall = (_, method) => { if (method == "Update") b.Enabled = false; };
        _world.Step();
        var updates = Take().Where(s => s.EndsWith(".Update")).ToList();
        Assert.Equal(["a.Update"], updates);
    }

    [Fact]
    public void Execution_order_runs_late_behaviours_after_all_others_whenever_they_joined()
    {
        // The late recorder joins first, so plain joining order would put root ahead of other. The
        // expected list shows that execution order decides instead.
        var late = Add<LateRecorder>(_world.Create("root"), "root");
        var early = Add(_world.Create("other"), "other");
        _world.Step();
        Take();
        _world.Step();
        var lateUpdates = Take().Where(s => s.EndsWith("LateUpdate")).ToList();
        Assert.Equal(["other.LateUpdate", "root.LateUpdate"], lateUpdates);
        Assert.NotNull(late);
        Assert.NotNull(early);
    }

    [Fact]
    public void Destroying_an_inactive_object_calls_on_destroy_only_for_awoken_behaviours()
    {
        var awoken = _world.Create("awoken");
        Add(awoken, "awoken");
        awoken.SetActive(false);
        var sleeping = _world.Create("sleeping");
        sleeping.SetActive(false);
        // Added to an object that is already inactive, so its Awake does not run. The other one
        // was awake before being switched off, and its OnDisable entry is discarded below.
        Add(sleeping, "sleeping");
        Take();

        _world.Scene.Destroy(awoken);
        _world.Scene.Destroy(sleeping);
        _world.Step();

        // OnDestroy is paired with Awake: a behaviour that did not wake up has nothing to undo and
        // gets no call. OnDisable is not repeated for the one already disabled.
        Assert.Equal(["awoken.OnDestroy"], Take());
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_back_enables()
    {
        var inactive = _world.Create("inactive");
        inactive.SetActive(false);
        var child = _world.Create("child");
        Add(child, "child");
        Take();

        // Moving under an inactive parent changes the active state just as SetActive does, with
        // the callback made inside SetParent. Awake has already run, so coming back brings
        // OnEnable alone.
        child.Transform.SetParent(inactive.Transform);
        Assert.Equal(["child.OnDisable"], Take());
        child.Transform.SetParent(null);
        Assert.Equal(["child.OnEnable"], Take());
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_others_still_run()
    {
        var thrower = Add(_world.Create("thrower"), "thrower");
        Add(_world.Create("next"), "next");
        _world.Step();
        Take();

        // The thrower was added first and so updates ahead of next. The exception must be caught
        // for each behaviour on its own, or next would lose its turn and Step itself would throw.
        thrower.OnCall = (_, method) => { if (method == "Update") throw new InvalidOperationException("boom"); };
        _world.Step();

        Assert.Contains("next.Update", Take());
        Assert.Contains(_world.LogLines.Lines, l => l.Level == LogLevel.Exception && l.Message.Contains("boom"));
    }

    [Fact]
    public void Reload_rebuilds_the_authored_scene_and_keeps_objects_marked_to_survive()
    {
        int builds = 0;
        // The builder is kept and run by Build and again by Reload. Raising the counter first
        // makes the labels authored1 and authored2, which tells the two builds apart in the
        // journal.
        _world.Scene.SetBuilder(scene => { builds++; Add(scene.CreateObject("authored"), $"authored{builds}"); });
        _world.Scene.Build();
        var survivor = _world.Create("survivor");
        // Created outside the builder, so a reload could not bring it back. Only this mark keeps
        // it in the scene.
        _world.Scene.KeepOnReload(survivor);
        var first = _world.Scene.Find("authored");
        Take();

        _world.Scene.Reload();
        // Completes a frame after the reload, so the old object's teardown is over before the
        // checks below.
        _world.Step();

        Assert.Equal(2, builds);
        Assert.True(first!.IsDestroyed);
        // Both builds use the name authored, so Find must return the new object and no longer the
        // destroyed one. The survivor has to be the very same instance.
        Assert.NotSame(first, _world.Scene.Find("authored"));
        Assert.Same(survivor, _world.Scene.Find("survivor"));
        Assert.Contains("authored1.OnDestroy", Take());
    }
}
