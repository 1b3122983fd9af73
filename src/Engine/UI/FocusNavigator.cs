using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The keyboard and gamepad side of the interface: one focused <see cref="Selectable"/> per scene, moved by
/// the direction commands to the nearest reachable control that way (Tab steps through them in hierarchy
/// order), pressed by Submit as a tap would press it, and Cancel presses the cancel control of the focused
/// screen's <see cref="FocusScope"/>. A control is reachable when it is navigable, interactable, on screen
/// and a tap at its middle would reach it (nothing covers it). A screen that opens hands the focus to its
/// scope's first control; when the focused control goes away, the focus returns to the last one still
/// reachable, or to the first control of the newest open scope. A press of the pointer focuses what it
/// presses and hides the highlight; any command shows it again (the first direction only shows it).
/// Runs in the event system's pass, after the pointer, and claims the presses it acts on.
/// </summary>
public sealed partial class FocusNavigator
{
    private const int HistoryLength = 8;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.1f;

    /// <summary>Stick travel that counts as pushing it a way, and the travel under which it counts as let go.</summary>
    private const float StickPush = 0.6f, StickRelease = 0.35f;

    /// <summary>Pointer travel in pixels within a frame that counts as the player taking the mouse.</summary>
    private const float PointerMoveThreshold = 3f;

    /// <summary>The commands acted on once per press, in the order they are looked at.</summary>
    private static readonly NavigationCommand[] PressCommands = [NavigationCommand.Cancel, NavigationCommand.Submit, NavigationCommand.Next];

    private readonly EventSystem _eventSystem;
    private readonly List<FocusScope> _scopes = [];
    private readonly List<FocusScope> _requests = [];
    private readonly List<Selectable> _history = [];
    private readonly List<Selectable> _candidates = [];
    private readonly PointerEventData _submitData = new(-1);
    private NavigationCommand? _heldDirection;
    private float _repeatIn;
    private NavigationCommand? _stickDirection;
    private Vector2? _lastPointer;

    internal FocusNavigator(EventSystem eventSystem) => _eventSystem = eventSystem;

    /// <summary>The focused control, or none.</summary>
    public Selectable? Focused { get; private set; }

    /// <summary>Whether the focus highlight shows: after a navigation command, until the pointer is used.</summary>
    public bool HighlightVisible { get; set; }

    /// <summary>Off, the navigator reads nothing and leaves every press to others (a screen waiting for a key to bind).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The keys and buttons of the commands.</summary>
    public NavigationBindings Bindings { get; set; } = new();

    /// <summary>Drawn around the focused control, 9-sliced; none draws a plain frame in <see cref="HighlightColor"/>.</summary>
    public Sprite? HighlightSprite { get; set; }

    /// <summary>Tint of the highlight.</summary>
    public Color HighlightColor { get; set; } = Color.White;

    /// <summary>How far the highlight reaches beyond the control's rectangle, in the control's units.</summary>
    public float HighlightPadding { get; set; } = 10f;

    /// <summary>Moves the focus to <paramref name="selectable"/> (none clears it), bringing it into view in a
    /// scroll view. The control left behind is remembered, so the focus can come back to it.</summary>
    public void Focus(Selectable? selectable)
    {
        if (selectable == Focused) return;
        if (Focused != null)
        {
            _history.Remove(Focused);
            _history.Add(Focused);
            if (_history.Count > HistoryLength) _history.RemoveAt(0);
        }
        Focused = selectable;
        if (selectable != null) ScrollIntoView(selectable);
    }

    /// <summary>Runs one command now, as if its key went down: true when it did something.</summary>
    public bool Execute(NavigationCommand command, bool backwards = false) => command switch
    {
        NavigationCommand.Submit => Submit(),
        NavigationCommand.Cancel => Cancel(),
        NavigationCommand.Next => Step(backwards ? -1 : 1),
        _ => Move(command),
    };

    /// <summary>A scope that is enabled asks for the focus; it may name its first control later (the request
    /// waits for one).</summary>
    internal void Register(FocusScope scope)
    {
        _scopes.Add(scope);
        _requests.Add(scope);
    }

    internal void Unregister(FocusScope scope)
    {
        _scopes.Remove(scope);
        _requests.Remove(scope);
    }

    /// <summary>One frame: follows the pointer, keeps the focus on something reachable, then acts on the commands.</summary>
    internal void Process(InputSnapshot input, float deltaTime)
    {
        if (!Enabled) return;
        FollowPointer(input);
        KeepFocus();

        foreach (var command in PressCommands)
        {
            if (!Bindings.IsPressed(input, command)) continue;
            HighlightVisible = true;
            _requests.Clear();
            if (!Execute(command, IsShiftHeld(input))) continue;
            Bindings.Take(input, command);
            return;
        }
        Repeat(input, deltaTime);
    }

    /// <summary>A direction moves once when pushed and again and again while held.</summary>
    private void Repeat(InputSnapshot input, float deltaTime)
    {
        var pushed = PushedDirection(input);
        if (pushed is { } direction)
        {
            Bindings.Take(input, direction);
            // Only a press that moved the focus repeats: one that just showed it, or found nothing, does not.
            _heldDirection = Direction(direction) ? direction : null;
            _repeatIn = RepeatDelay;
            return;
        }
        if (_heldDirection is not { } held) return;
        if (!Bindings.IsHeld(input, held) && _stickDirection != held)
        {
            _heldDirection = null;
            return;
        }
        _repeatIn -= deltaTime;
        if (_repeatIn > 0f) return;
        _repeatIn = RepeatInterval;
        if (!Direction(held)) _heldDirection = null;
    }

    /// <summary>Moves the focus, or first shows where it is; true when it moved.</summary>
    private bool Direction(NavigationCommand direction)
    {
        _requests.Clear();
        if (!HighlightVisible || Focused == null)
        {
            HighlightVisible = true;
            if (Focused == null) Focus(Fallback());
            return false;
        }
        return Move(direction);
    }

    private NavigationCommand? PushedDirection(InputSnapshot input)
    {
        for (var command = NavigationCommand.Up; command <= NavigationCommand.Right; command++)
            if (Bindings.IsPressed(input, command)) return command;

        var stick = input.LeftStick;
        var previous = _stickDirection;
        if (stick.Length() < StickRelease) _stickDirection = null;
        else if (stick.Length() >= StickPush)
            _stickDirection = MathF.Abs(stick.X) > MathF.Abs(stick.Y)
                ? stick.X > 0f ? NavigationCommand.Right : NavigationCommand.Left
                : stick.Y > 0f ? NavigationCommand.Up : NavigationCommand.Down;
        return _stickDirection != previous ? _stickDirection : null;
    }

    private static bool IsShiftHeld(InputSnapshot input) => input.IsKeyHeld(Key.LeftShift) || input.IsKeyHeld(Key.RightShift);

    /// <summary>The player taking the mouse or a finger hides the highlight.</summary>
    private void FollowPointer(InputSnapshot input)
    {
        // The first position seen is where the pointer rests, not a move.
        var last = _lastPointer ?? input.PointerPosition;
        if (input.TouchCount > 0 || input.PrimaryButtonPressed
            || Vector2.DistanceSquared(input.PointerPosition, last) > PointerMoveThreshold * PointerMoveThreshold)
            HighlightVisible = false;
        _lastPointer = input.PointerPosition;
    }

    /// <summary>A press of the pointer focuses the navigable control it went to.</summary>
    internal void PointerPressed(GameObject? pressed)
    {
        for (var t = pressed?.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Selectable>() is not { } selectable) continue;
            if (selectable.Navigable && selectable.IsInteractable()) Focus(selectable);
            return;
        }
    }

    /// <summary>Hands the focus to a screen that opened, or back to something reachable when it went away.</summary>
    private void KeepFocus()
    {
        var before = Focused;
        for (int i = _requests.Count - 1; i >= 0; i--)
        {
            var first = _requests[i].First;
            if (first == null || !IsReachable(first)) continue;
            // Screens that asked before this one are already covered or off screen.
            _requests.RemoveRange(0, i + 1);
            Focus(first);
            break;
        }
        if (Focused != null && (Focused.IsDestroyed || !IsReachable(Focused))) Focus(null);
        if (Focused == null) Focus(Fallback());
        // A key held down from before (steering, say) does not walk a new screen's focus away.
        if (Focused != before) _heldDirection = null;
    }

    private Selectable? Fallback()
    {
        for (int i = _history.Count - 1; i >= 0; i--)
        {
            var previous = _history[i];
            if (previous.IsDestroyed) _history.RemoveAt(i);
            else if (IsReachable(previous)) return previous;
        }
        for (int i = _scopes.Count - 1; i >= 0; i--)
            if (_scopes[i].First is { } first && IsReachable(first)) return first;
        return null;
    }
}
