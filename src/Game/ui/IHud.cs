namespace Game.UI;

/// <summary>A screen view: shown and hidden by activating its scene object.</summary>
public interface IHud
{
    bool IsActive { set; }
}
