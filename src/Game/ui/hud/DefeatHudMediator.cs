namespace Game.UI.Hud;

/// <summary>Opened 2 s after a lost level: lists only the collected resources; the saved game is not touched.</summary>
public sealed class DefeatHudMediator : ResultHudMediator<DefeatHudView>
{
    protected override void Show()
    {
        LoadSlotTemplate();
        CreateCollectedResourceSlots();
        ShowContent();
    }
}
