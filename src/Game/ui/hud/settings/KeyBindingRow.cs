using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>A row of the key bindings: the action's name, and a button showing its keys that, pressed, waits
/// for the next key to bind.</summary>
public sealed class KeyBindingRow : Behaviour
{
    public const string Waiting = "PRESS A KEY";

    private Button _button = null!;
    private Label _keysText = null!;

    public PlayerAction Action { get; private set; }

    public Button Button => _button;

    public Label KeysText => _keysText;

    /// <summary>Raised when the row's button is pressed.</summary>
    public event Action<KeyBindingRow>? Pressed;

    /// <summary>Authoring: the action and the row's button with its label.</summary>
    public void Author(PlayerAction action, Button button, Label keysText)
    {
        Action = action;
        _button = button;
        _keysText = keysText;
    }

    /// <summary>Shows the keys, "ESC / P"; a dash for none.</summary>
    public void Show(IReadOnlyList<Key> keys) =>
        _keysText.Text = keys.Count == 0 ? "—" : string.Join(" / ", keys.Select(KeyBindings.NameOf));

    public void ShowWaiting() => _keysText.Text = Waiting;

    protected override void OnEnable() => _button.Click += OnClick;

    protected override void OnDisable() => _button.Click -= OnClick;

    private void OnClick() => Pressed?.Invoke(this);
}
