using Core;

namespace Game.UI.Hud;

/// <summary>One weapon or ability taken so far, as the pause screen lists it; no icon for an empty slot.</summary>
public sealed class SkillPauseSlotModel(string? icon, int count) : Observable
{
    public string? Icon = icon;
    public int Count = count;
}
