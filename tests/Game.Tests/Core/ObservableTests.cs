/*
 * Pins down how Observable notifies its observers, above all when the set of observers changes in
 * the middle of a notification. Watcher logs its name into _calls and can run an action that adds,
 * removes or clears observers from inside the callback, while Model records the counts passed to
 * OnObserversChanged. The expected lists therefore show who was told and in what order, and which
 * registrations counted as a change.
 */
using Core;

namespace Game.Tests.Core;

public class ObservableTests
{
    private sealed class Model : Observable
    {
        public List<int> CountChanges { get; } = [];

        protected override void OnObserversChanged(int count) => CountChanges.Add(count);
    }

    /// <summary>
    /// The action runs after the call is logged, so a watcher that removes itself still appears
    /// once.
    /// </summary>
    private sealed class Watcher(string name, List<string> calls, Action<Watcher, IObservable>? onChanged = null) : IObserver
    {
        public int Notified { get; private set; }

        public void OnObjectChanged(IObservable observable)
        {
            Notified++;
            calls.Add(name);
            onChanged?.Invoke(this, observable);
        }
    }

    private readonly List<string> _calls = [];
    private readonly Model _model = new();

    [Fact]
    public void SetChanged_without_observers_only_marks_changed()
    {
        _model.SetChanged();

        // The flag is set even with nobody listening, and it stays up until a commit.
        Assert.True(_model.IsChanged);
        Assert.Empty(_model.CountChanges);
    }

    [Fact]
    public void Commit_clears_the_flag_and_SetChangedAndCommit_still_notifies()
    {
        var a = new Watcher("A", _calls);
        _model.AddObserver(a);

        _model.SetChangedAndCommit();

        // The flag is down again once the call returns, so an observer learns of such a change
        // from the notification and not by reading the flag later.
        Assert.False(_model.IsChanged);
        Assert.Equal(1, a.Notified);
    }

    [Fact]
    public void Adding_an_observer_twice_keeps_one_registration()
    {
        var a = new Watcher("A", _calls);

        _model.AddObserver(a);
        _model.AddObserver(a);
        _model.SetChanged();

        Assert.Equal(["A"], _calls);
        // The second add reports no count, since the number of observers is still 1.
        Assert.Equal([1], _model.CountChanges);
    }

    [Fact]
    public void Re_adding_moves_an_observer_behind_the_others_without_a_count_change()
    {
        var a = new Watcher("A", _calls);
        _model.AddObserver(a);
        _model.AddObserver(new Watcher("B", _calls));
        _model.AddObserver(new Watcher("C", _calls));

        _model.AddObserver(a);
        _model.SetChanged();

        Assert.Equal(["B", "C", "A"], _calls);
        // Moving A from first to last leaves three observers, so no fourth entry appears.
        Assert.Equal([1, 2, 3], _model.CountChanges);
    }

    [Fact]
    public void Observer_removing_itself_while_notified_hears_once_and_never_again()
    {
        var a = new Watcher("A", _calls, (self, m) => ((Observable)m).RemoveObserver(self));
        _model.AddObserver(a);
        _model.AddObserver(new Watcher("B", _calls));

        _model.SetChanged();
        _model.SetChanged();

        Assert.Equal(["A", "B", "B"], _calls);
        // The counts 1 and 2 come from the adds, the last 1 from A leaving during the first pass.
        Assert.Equal([1, 2, 1], _model.CountChanges);
    }

    [Fact]
    public void Observer_removed_by_an_earlier_one_is_not_notified()
    {
        var c = new Watcher("C", _calls);
        // The removed observer sits two places further on, so the running pass has to skip it when
        // it gets there.
        _model.AddObserver(new Watcher("A", _calls, (_, m) => ((Observable)m).RemoveObserver(c)));
        _model.AddObserver(new Watcher("B", _calls));
        _model.AddObserver(c);

        _model.SetChanged();

        Assert.Equal(["A", "B"], _calls);
    }

    [Fact]
    public void Observer_added_during_a_notification_hears_from_the_next_change()
    {
        var late = new Watcher("Late", _calls);
        var added = false;
        // Without the added flag the second pass would add the late observer again and move it
        // while it waits for its turn.
        _model.AddObserver(new Watcher("A", _calls, (_, m) =>
        {
            if (added) return;
            added = true;
            ((Observable)m).AddObserver(late);
        }));

        _model.SetChanged();
        Assert.Equal(0, late.Notified);

        _model.SetChanged();
        Assert.Equal(1, late.Notified);
    }

    [Fact]
    public void Change_made_inside_a_notification_reaches_every_observer_once_per_change()
    {
        // A leaves and changes the model again while being notified: the nested pass must not
        // reshuffle the slots under the outer one (B skipped, C told twice in one pass).
        var nested = false;
        var a = new Watcher("A", _calls, (self, m) =>
        {
            if (nested) return;
            nested = true;
            ((Observable)m).RemoveObserver(self);
            m.SetChanged();
        });
        var b = new Watcher("B", _calls);
        var c = new Watcher("C", _calls);
        _model.AddObserver(a);
        _model.AddObserver(b);
        _model.AddObserver(c);

        _model.SetChanged();

        // The nested pass tells B and C, then the outer one goes on with B and C for its own
        // change. A is told once, because it left before making the nested change.
        Assert.Equal(["A", "B", "C", "B", "C"], _calls);
        _calls.Clear();
        _model.SetChanged();
        Assert.Equal(["B", "C"], _calls);
    }

    [Fact]
    public void Clear_during_a_notification_stops_the_pass_and_ignores_observers_added_after_it()
    {
        // Three late observers replace three cleared ones on purpose: the third place, where C
        // stood, is now taken by L3. A pass that went by position alone would carry on after B and
        // call it.
        var late = new[] { new Watcher("L1", _calls), new Watcher("L2", _calls), new Watcher("L3", _calls) };
        _model.AddObserver(new Watcher("A", _calls));
        _model.AddObserver(new Watcher("B", _calls, (_, m) =>
        {
            ((Observable)m).Clear();
            foreach (var w in late) ((Observable)m).AddObserver(w);
        }));
        _model.AddObserver(new Watcher("C", _calls));

        _model.SetChanged();
        Assert.Equal(["A", "B"], _calls);

        _calls.Clear();
        _model.SetChanged();
        Assert.Equal(["L1", "L2", "L3"], _calls);
        // Clear reports a single 0 instead of counting down, and the late observers count up from
        // 1 again.
        Assert.Equal([1, 2, 3, 0, 1, 2, 3], _model.CountChanges);
    }

    [Fact]
    public void Removing_an_unknown_observer_changes_nothing()
    {
        _model.RemoveObserver(new Watcher("A", _calls));

        Assert.Empty(_model.CountChanges);
    }
}
