/*
 * KeyBindings reads its bindings from a preference store when it is built and writes changes back,
 * so the tests play a restart by building a second instance on the same store. Most tests bind
 * keys through Bind and compare the ordered lists from KeysOf, where the first key is the one Bind
 * replaces. The last test passes the bindings on to the interface's NavigationBindings through
 * ApplyTo.
 */
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;

namespace Game.Tests.Data;

/// <summary>Key bindings: the defaults, binding anew, what is taken from other actions, saving and reset.</summary>
public sealed class KeyBindingsTests
{
    private readonly MemoryPreferenceStore _prefs = new();

    [Fact]
    public void The_defaults_steer_with_wasd_and_the_arrows_and_escape_both_pauses_and_goes_back()
    {
        var keys = new KeyBindings(_prefs);

        Assert.Equal([Key.W, Key.Up], keys.KeysOf(PlayerAction.MoveUp));
        Assert.Equal([Key.D, Key.Right], keys.KeysOf(PlayerAction.MoveRight));
        Assert.Contains(Key.Escape, keys.KeysOf(PlayerAction.Pause));
        Assert.Contains(Key.Escape, keys.KeysOf(PlayerAction.Back));
        Assert.Equal([Key.Enter, Key.Space], keys.KeysOf(PlayerAction.Submit));
    }

    [Fact]
    public void Binding_a_key_replaces_the_first_one_takes_it_from_others_and_survives_a_restart()
    {
        var keys = new KeyBindings(_prefs);
        int changes = 0;
        keys.Changed += () => changes++;

        // S belongs to MoveDown at first. It takes the place of W, the first key of MoveUp, while
        // Up stays second. MoveDown loses S and keeps only Down.
        Assert.True(keys.Bind(PlayerAction.MoveUp, Key.S));

        Assert.Equal([Key.S, Key.Up], keys.KeysOf(PlayerAction.MoveUp));
        Assert.Equal([Key.Down], keys.KeysOf(PlayerAction.MoveDown));
        // Two actions changed, but one Bind raises Changed once.
        Assert.Equal(1, changes);
        var again = new KeyBindings(_prefs);
        Assert.Equal([Key.S, Key.Up], again.KeysOf(PlayerAction.MoveUp));
        Assert.Equal([Key.Down], again.KeysOf(PlayerAction.MoveDown));
    }

    [Fact]
    public void Pause_and_back_may_share_a_key_while_other_actions_may_not()
    {
        var keys = new KeyBindings(_prefs);

        // Backspace is already a key of Back. Pause and Back may share keys, so Back does not lose
        // it.
        keys.Bind(PlayerAction.Pause, Key.Backspace);
        Assert.Contains(Key.Backspace, keys.KeysOf(PlayerAction.Back));

        // Submit is outside that pair, so it takes Escape away from both Pause and Back.
        keys.Bind(PlayerAction.Submit, Key.Escape);
        Assert.DoesNotContain(Key.Escape, keys.KeysOf(PlayerAction.Pause));
        Assert.DoesNotContain(Key.Escape, keys.KeysOf(PlayerAction.Back));
    }

    [Fact]
    public void An_action_left_without_keys_stays_so_after_a_restart_until_reset()
    {
        var keys = new KeyBindings(_prefs);
        keys.Bind(PlayerAction.Submit, Key.Enter);
        keys.Bind(PlayerAction.Submit, Key.Space);
        // Binding Enter and then Space to the steering actions takes from Submit whatever it still
        // holds of the two. Binding the arrows next puts Left and Right in the first place, which
        // frees Enter and Space again without giving them back to Submit.
        keys.Bind(PlayerAction.MoveLeft, Key.Enter);
        keys.Bind(PlayerAction.MoveLeft, Key.Left);
        keys.Bind(PlayerAction.MoveRight, Key.Space);
        keys.Bind(PlayerAction.MoveRight, Key.Right);

        // An empty list is saved as such, so a restart does not mistake it for an action that was
        // never bound and bring the defaults back.
        Assert.Empty(new KeyBindings(_prefs).KeysOf(PlayerAction.Submit));

        keys.Reset();
        Assert.Equal([Key.Enter, Key.Space], new KeyBindings(_prefs).KeysOf(PlayerAction.Submit));
        // Reset removes the saved entry instead of writing the defaults into it; with no entry, a
        // new instance falls back to the defaults.
        Assert.False(_prefs.HasKey(KeyBindings.KeyPrefix + PlayerAction.Submit));
    }

    [Theory]
    [InlineData(Key.F11)]
    [InlineData(Key.C)]
    [InlineData(Key.None)]
    public void Reserved_keys_cannot_be_bound(Key key)
    {
        var keys = new KeyBindings(_prefs);

        // Bind reports a refusal by returning false, and the action keeps its keys as they were.
        Assert.False(keys.Bind(PlayerAction.Pause, key));
        Assert.Equal([Key.Escape, Key.P], keys.KeysOf(PlayerAction.Pause));
    }

    [Fact]
    public void A_saved_binding_with_unknown_names_keeps_the_known_keys()
    {
        _prefs.SetString(KeyBindings.KeyPrefix + PlayerAction.MoveUp, "I, Nonsense,42,I,Up");

        Assert.Equal([Key.I, Key.Up], new KeyBindings(_prefs).KeysOf(PlayerAction.MoveUp));
    }

    [Fact]
    public void The_interface_moves_with_the_steering_keys_and_always_the_arrows_and_cancels_with_back()
    {
        var keys = new KeyBindings(_prefs);
        keys.Bind(PlayerAction.MoveLeft, Key.J);
        keys.Bind(PlayerAction.Back, Key.Q);
        var navigation = new NavigationBindings();

        keys.ApplyTo(navigation);

        // J replaced the default first key, and the arrow stays behind it, so the interface can
        // still be moved with the arrows after rebinding.
        Assert.Equal([Key.J, Key.Left], navigation.KeysOf(NavigationCommand.Left));
        Assert.Equal([Key.W, Key.Up], navigation.KeysOf(NavigationCommand.Up));
        Assert.Equal([Key.Q, Key.Backspace], navigation.KeysOf(NavigationCommand.Cancel));
        // The keypad Enter is not among the default keys of Submit; ApplyTo provides it for the
        // interface.
        Assert.Contains(Key.KeypadEnter, navigation.KeysOf(NavigationCommand.Submit));
    }
}
