/*
 * Operates the real menu through MenuWorld and compares the names of the clips that start with
 * what was tapped or shown. A Recorder is attached only after the world is ready, so earlier
 * sounds are left out. Music is checked on the audio service itself, by its loop and the duck
 * level of its bus.
 */
using Engine.Audio;
using Game.Ads;
using Game.Ads.Networks;
using Game.Audio;
using Game.Config;
using Game.Tests.Menu;
using Game.Tests.Support;
using Game.UI.Hud;

namespace Game.Tests.Audio;

/// <summary>The menu's sounds through the real game: its music, the ad breaks with the music ducked under
/// them, and the sounds of spending energy, upgrading and buying.</summary>
public sealed class MenuSoundTests
{
    private sealed class Recorder : ISoundStartListener
    {
        public List<string> Names { get; } = [];

        public void OnSoundStarted(in SoundStart start) => Names.Add(start.Clip.Name);
    }

    [Fact]
    public void An_ad_break_sounds_its_start_and_end_and_ducks_the_music_while_it_is_on_screen()
    {
        using var world = new MenuWorld();
        var sounds = new Recorder();
        world.Services.Audio.AddListener(sounds);
        var networks = AdNetworks.Of(world.Scene);
        float duck = world.Context.Get<SoundManager>().Config.AdBreakDuck;

        Assert.True(world.RunUntil(() => networks.IsShowingBreak, 10f), "the start-up interstitial came");
        // The frames give the duck time to reach its configured level, which is then compared to
        // three decimals. The same wait after the break lets the music return to full.
        world.Step(30);
        Assert.Equal(duck, world.Services.Audio.GetDuck(AudioBus.Music), 3);
        Assert.True(world.RunUntil(() => !networks.IsShowingBreak, 60f), "the interstitial closed");
        world.Step(30);

        Assert.Equal(1f, world.Services.Audio.GetDuck(AudioBus.Music));
        Assert.Equal("Menu Theme", world.Services.Audio.Music.Loop?.Name);
        Assert.Equal(["Ad Break In", "Ad Break Out"], sounds.Names.Where(n => n.StartsWith("Ad Break", StringComparison.Ordinal)));
    }

    [Fact]
    public void Upgrading_buying_and_starting_a_battle_sound_besides_the_press_and_the_battle_brings_its_music()
    {
        using var world = new MenuWorld(prefs => prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode));
        world.Open();
        // Waited for before the recorder is attached, so that what the ads do while loading is not
        // recorded.
        world.WaitForAds();
        var sounds = new Recorder();
        world.Services.Audio.AddListener(sounds);
        // Enough of both currencies for the upgrade and the exchange to go through; a refused
        // purchase would leave its sound out of the list.
        world.Menu.Model.Cash = 100_000;
        world.Menu.Model.Gems = 1000;

        var page = world.Own((world.Weapon("Scatter Gun"), 0));
        world.Tap(world.OpenPreview(page, page.Slot("Scatter Gun", equipped: false)).UpgradeButton);
        world.Step(30);
        // Closes the weapon preview before the menu buttons are tapped.
        world.Huds.HideSingle();
        world.Tap(world.View<MenuButtonsHudView>().Buttons[(int)MenuHudType.Shop].Button);
        world.Settle();
        world.Tap(world.View<ShopHudView>().ProductsExchange[0].Button!);
        world.Step(30);
        world.Tap(world.View<MenuButtonsHudView>().Buttons[(int)MenuHudType.Battle].Button);
        world.Settle();
        world.Tap(world.View<BattleHudView>().StartButton);
        world.Step();

        // The taps ask for videos on the side, whose breaks sound too; each action's sound follows its press.
        var heard = sounds.Names.Where(n => !n.StartsWith("Ad Break", StringComparison.Ordinal) && !n.Contains("Shot", StringComparison.Ordinal)).ToList();
        // Presses are left out here because opening pages adds ticks of its own. The boss layer is
        // listed although no boss has come, as it starts silently along with the battle theme.
        Assert.Equal(["Upgrade Rise", "Purchase Ka-Ching", "Energy Whoosh", "Battle Theme", "Boss Layer"], heard.Where(n => n != "Button Tick"));
        // The list above holds each action once, so IndexOf finds the only one. Ad breaks and
        // shots were filtered out because they could fall between a press and its action.
        foreach (string action in new[] { "Upgrade Rise", "Purchase Ka-Ching", "Energy Whoosh" })
            Assert.Equal("Button Tick", heard[heard.IndexOf(action) - 1]);
        Assert.Equal("Battle Theme", world.Services.Audio.Music.Loop?.Name);
    }
}
