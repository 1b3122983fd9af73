namespace Engine.UI;

/// <summary>Marks the pointer handler interfaces the <see cref="EventSystem"/> dispatches to.</summary>
public interface IEventSystemHandler;
