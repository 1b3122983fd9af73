using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;

namespace Game;

/// <summary>
/// The keys of each <see cref="PlayerAction"/>, saved in the preferences under "keys.ACTION" as key names
/// joined by commas. Binding a key to an action takes it from every other action (Pause and Back may
/// share one, as Escape does by default). The gamepad's buttons are fixed: the D-pad and left stick move,
/// South (A) submits, East (B) goes back, Start pauses.
/// </summary>
public sealed class KeyBindings
{
    public const string KeyPrefix = "keys.";

    /// <summary>Keys the window keeps for itself (fullscreen) or the game does (the screenshot); they cannot be bound.</summary>
    public static readonly IReadOnlyList<Key> Reserved = [Key.F11, Key.C];

    private static readonly Dictionary<PlayerAction, Key[]> Defaults = new()
    {
        [PlayerAction.MoveUp] = [Key.W, Key.Up],
        [PlayerAction.MoveDown] = [Key.S, Key.Down],
        [PlayerAction.MoveLeft] = [Key.A, Key.Left],
        [PlayerAction.MoveRight] = [Key.D, Key.Right],
        [PlayerAction.Pause] = [Key.Escape, Key.P],
        [PlayerAction.Submit] = [Key.Enter, Key.Space],
        [PlayerAction.Back] = [Key.Escape, Key.Backspace],
    };

    private readonly IPreferenceStore _store;
    private readonly Dictionary<PlayerAction, List<Key>> _keys = [];

    public KeyBindings(IPreferenceStore store)
    {
        _store = store;
        foreach (var action in Enum.GetValues<PlayerAction>()) _keys[action] = Read(action);
    }

    /// <summary>Raised after a binding changed (and was saved).</summary>
    public event Action? Changed;

    /// <summary>The keys of <paramref name="action"/>, the first one first.</summary>
    public IReadOnlyList<Key> KeysOf(PlayerAction action) => _keys[action];

    /// <summary>A key of the action is down.</summary>
    public bool IsHeld(InputSnapshot input, PlayerAction action)
    {
        foreach (var key in _keys[action])
            if (input.IsKeyHeld(key)) return true;
        return false;
    }

    /// <summary>Claims this frame's press of a key of the action; true when there was one.</summary>
    public bool TakePress(InputSnapshot input, PlayerAction action)
    {
        bool taken = false;
        foreach (var key in _keys[action]) taken |= input.TakeKeyPress(key);
        return taken;
    }

    /// <summary>Makes <paramref name="key"/> the action's first key in place of the one it had (its second key,
    /// usually an arrow, stays) and takes it from the other actions; false (nothing changes) for a reserved key.</summary>
    public bool Bind(PlayerAction action, Key key)
    {
        if (key == Key.None || Reserved.Contains(key)) return false;
        foreach (var (other, keys) in _keys)
            if (other != action && !MayShare(action, other)) keys.Remove(key);
        var own = _keys[action];
        if (own.Count == 0) own.Add(key);
        else own[0] = key;
        for (int i = own.Count - 1; i > 0; i--)
            if (own[i] == key) own.RemoveAt(i);
        SaveAll();
        return true;
    }

    /// <summary>Every action back to its default keys.</summary>
    public void Reset()
    {
        foreach (var action in Enum.GetValues<PlayerAction>())
        {
            _keys[action] = [.. Defaults[action]];
            _store.DeleteKey(KeyPrefix + action);
        }
        GameOptions.Flush(_store);
        Changed?.Invoke();
    }

    /// <summary>Points the interface's movement, submit and cancel keys at these bindings (the arrows always move).</summary>
    public void ApplyTo(NavigationBindings navigation)
    {
        navigation.SetKeys(NavigationCommand.Up, [.. _keys[PlayerAction.MoveUp], Key.Up]);
        navigation.SetKeys(NavigationCommand.Down, [.. _keys[PlayerAction.MoveDown], Key.Down]);
        navigation.SetKeys(NavigationCommand.Left, [.. _keys[PlayerAction.MoveLeft], Key.Left]);
        navigation.SetKeys(NavigationCommand.Right, [.. _keys[PlayerAction.MoveRight], Key.Right]);
        navigation.SetKeys(NavigationCommand.Submit, [.. _keys[PlayerAction.Submit], Key.KeypadEnter]);
        navigation.SetKeys(NavigationCommand.Cancel, [.. _keys[PlayerAction.Back]]);
    }

    /// <summary>The name a key is shown by.</summary>
    public static string NameOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Escape => "ESC",
        Key.Backspace => "BACKSPACE",
        Key.LeftShift or Key.RightShift => "SHIFT",
        Key.LeftControl or Key.RightControl => "CTRL",
        Key.LeftAlt or Key.RightAlt => "ALT",
        _ => key.ToString().ToUpperInvariant(),
    };

    private static bool MayShare(PlayerAction a, PlayerAction b) =>
        (a, b) is (PlayerAction.Pause, PlayerAction.Back) or (PlayerAction.Back, PlayerAction.Pause);

    private List<Key> Read(PlayerAction action)
    {
        // An action whose keys all went to others is saved with none, and stays so.
        if (!_store.HasKey(KeyPrefix + action)) return [.. Defaults[action]];
        var keys = new List<Key>();
        foreach (var name in _store.GetString(KeyPrefix + action).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            // By name only: a number would parse as whatever key has that value.
            if (!char.IsDigit(name[0]) && Enum.TryParse<Key>(name, ignoreCase: false, out var key) && Enum.IsDefined(key) && key != Key.None && !keys.Contains(key))
                keys.Add(key);
        return keys;
    }

    private void SaveAll()
    {
        foreach (var (action, keys) in _keys) _store.SetString(KeyPrefix + action, string.Join(",", keys));
        GameOptions.Flush(_store);
        Changed?.Invoke();
    }
}
