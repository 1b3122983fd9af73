using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Tests.Support;

/// <summary>Keys and gamepad buttons as a player presses them: a tap goes down in the next frame and up in the
/// one after; a hold stays until let go.</summary>
internal sealed class KeyPresses : IInputSource
{
    private readonly List<Key> _keyTaps = [];
    private readonly List<GamepadButton> _buttonTaps = [];
    private readonly List<Key> _keysUp = [];
    private readonly List<GamepadButton> _buttonsUp = [];
    private readonly Dictionary<Key, bool> _holds = [];

    public void Tap(Key key) => _keyTaps.Add(key);

    public void Tap(GamepadButton button) => _buttonTaps.Add(button);

    public void Hold(Key key, bool held) => _holds[key] = held;

    public void Poll(InputSnapshot snapshot, int frame)
    {
        foreach (var key in _keysUp) snapshot.SetKey(key, false);
        foreach (var button in _buttonsUp) snapshot.SetButton(button, false);
        _keysUp.Clear();
        _buttonsUp.Clear();
        foreach (var (key, held) in _holds) snapshot.SetKey(key, held);
        foreach (var key in _keyTaps) snapshot.SetKey(key, true);
        foreach (var button in _buttonTaps) snapshot.SetButton(button, true);
        _keysUp.AddRange(_keyTaps);
        _buttonsUp.AddRange(_buttonTaps);
        _keyTaps.Clear();
        _buttonTaps.Clear();
    }
}
