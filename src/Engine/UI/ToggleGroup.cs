using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Keeps at most one of its enabled toggles on. Without <see cref="AllowSwitchOff"/> it also keeps one on:
/// when it starts with none on, the first registered toggle is turned on.
/// </summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether all toggles may be off; without it the one that is on cannot be clicked off.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>Enabled toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The toggles that are on (at most one while the group is enabled).</summary>
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    /// <summary>Settles on one toggle on, as the type says.</summary>
    protected internal override void Start() => EnsureValidState();

    internal void Register(Toggle toggle)
    {
        if (_toggles.Contains(toggle)) return;
        _toggles.Add(toggle);
        if (toggle.IsOn) TurnOthersOff(toggle, notify: true);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle keep, bool notify)
    {
        if (!IsActiveAndEnabled) return;
        foreach (var toggle in _toggles.ToArray())
            if (toggle != keep) toggle.TurnOffForGroup(notify);
    }

    /// <summary>Toggles may join before the group is enabled: settle on one (or, if required, the first) then.</summary>
    private void EnsureValidState()
    {
        var on = _toggles.Find(t => t.IsOn);
        if (on != null) TurnOthersOff(on, notify: true);
        else if (!AllowSwitchOff && _toggles.Count > 0) _toggles[0].IsOn = true;
    }
}
