using Game.Config;
using Game.Managers;
using Game.UI.Hud;
using Injection;

namespace Game.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>Battles started from the lobby so far.</summary>
    public int BattlesStarted { get; private set; }

    /// <summary>In the menu: back to the battle page if another page is on screen, then start a battle as
    /// soon as the energy pays for it; with too little, wait while the stats bar restores it.</summary>
    private void PlayMenu(Context context)
    {
        Release();
        if (Shown<SplashScreenHudView>() != null) return;
        if (Shown<BattleHudView>() is not { } lobby) return;

        if (((Engine.UI.RectTransform)lobby.Transform).AnchoredPosition.X != 0f)
        {
            if (Shown<MenuButtonsHudView>() is { } bar && Waited(bar)) Tap(bar.Buttons[(int)MenuHudType.Battle].Button);
            return;
        }
        if (context.Get<MenuManager>().Model.Energy < BattleHudMediator.StartLevelPrice) return;
        if (!Waited(lobby)) return;
        Tap(lobby.StartButton, lobby, () => BattlesStarted++);
    }
}
