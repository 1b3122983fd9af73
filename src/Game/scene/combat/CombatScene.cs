using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;
using Game.Controls;
using Game.Modules;
using Game.Player;
using Game.UI.Pool;
using Game.Weapon;

namespace Game;

/// <summary>
/// The authored parts of the battle's fighting: the player, the projectile pools on the scene root's
/// object, the joystick area under every screen, and the bars holder with the health and reload bars.
/// </summary>
public static class CombatScene
{
    private const int BulletsPerLook = 24;
    private const float BarWidth = 200f;

    /// <summary>Tall enough for its number at the smallest readable size.</summary>
    private const float HealthBarHeight = InterfaceSizes.MinText + 6f;
    private const float ReloadBarHeight = 9f;

    public sealed record Parts(Joystick Joystick, PlayerView PlayerView, WeaponView WeaponView, RectTransform BarsHolder);

    /// <summary>Adds the weapons module view to <paramref name="host"/> (the scene root's object), a projectile pool per look,
    /// and builds the rest under <paramref name="interfaceFrame"/>.</summary>
    public static Parts Build(Scene scene, GameObject host, RectTransform interfaceFrame, IReadOnlyList<BulletLookInfo> bulletLooks)
    {
        var bullets = scene.CreateObject("Bullets");
        var idle = scene.CreateObject("Idle bullets", bullets.Transform);
        host.AddComponent<WeaponsModuleView>().BulletsPool = [.. BulletTemplates.For(bulletLooks).Select(template =>
        {
            var pool = scene.CreateObject(template.Name + "Pool", bullets.Transform).AddComponent<ComponentPoolFactory>();
            pool.Setup(template, BulletsPerLook, bullets.Transform, idle.Transform);
            return pool;
        })];

        var joystick = BuildJoystick(scene, interfaceFrame);
        var (bars, health, healthText, reload) = BuildBars(scene, interfaceFrame);
        var weaponView = WeaponView.Build(bars.GameObject, reload);
        return new Parts(joystick, PlayerFigure.Build(scene, health, healthText), weaponView, bars);
    }

    /// <summary>The whole screen takes drags, beneath every screen so their buttons win; the base and knob stay hidden.</summary>
    private static Joystick BuildJoystick(Scene scene, RectTransform frame)
    {
        var area = InterfaceParts.Rect(scene, "Joystick", frame);
        area.Stretch();
        area.SetSiblingIndex(0);
        InterfaceParts.Image(area, Color.Clear);

        var background = InterfaceParts.Placed(scene, "JoystickBase", area, Anchor.Center, Vector2.Zero, new Vector2(250f, 250f));
        InterfaceParts.Image(background, new Color(1f, 1f, 1f, 0.18f), InterfaceSprites.Circle, raycastTarget: false);
        var handle = InterfaceParts.Placed(scene, "JoystickKnob", background, Anchor.Center, Vector2.Zero, new Vector2(110f, 110f));
        InterfaceParts.Image(handle, new Color(1f, 1f, 1f, 0.5f), InterfaceSprites.Circle, raycastTarget: false);

        var joystick = Joystick.Build(area.GameObject, background.GameObject, handle.GameObject);
        // Enabled by the battle only.
        joystick.SetEnable(false);
        return joystick;
    }

    private static (RectTransform Bars, Image Health, Label HealthText, Image Reload) BuildBars(Scene scene, RectTransform frame)
    {
        var bars = InterfaceParts.Placed(scene, "BarsHolder", frame, Vector2.Zero, Vector2.Zero, new Vector2(BarWidth, HealthBarHeight + ReloadBarHeight + 6f));
        bars.Pivot = new Vector2(0.5f, 1f);
        bars.SetSiblingIndex(1);

        var healthTrack = InterfaceParts.Placed(scene, "HealthTrack", bars, new Vector2(0.5f, 1f), new Vector2(0f, -HealthBarHeight / 2f), new Vector2(BarWidth, HealthBarHeight));
        InterfaceParts.Image(healthTrack, Palette.Track, InterfaceSprites.Bar).RaycastTarget = false;
        var healthFill = InterfaceParts.Rect(scene, "HealthFill", healthTrack);
        healthFill.Stretch(3f, 3f, 3f, 3f);
        var health = InterfaceParts.Image(healthFill, new Color(0.2f, 0.88f, 0.35f), InterfaceSprites.Bar, ImageType.Filled);
        health.RaycastTarget = false;
        var text = InterfaceParts.Rect(scene, "HealthText", healthTrack);
        text.Stretch();
        var healthText = InterfaceParts.Label(text, "", InterfaceSizes.MinText, Palette.Text, bold: true);

        var reloadTrack = InterfaceParts.Placed(scene, "ReloadTrack", bars, new Vector2(0.5f, 1f),
            new Vector2(0f, -HealthBarHeight - 4f - ReloadBarHeight / 2f), new Vector2(BarWidth * 0.8f, ReloadBarHeight));
        InterfaceParts.Image(reloadTrack, Palette.Track, InterfaceSprites.Bar).RaycastTarget = false;
        var reloadFill = InterfaceParts.Rect(scene, "ReloadFill", reloadTrack);
        reloadFill.Stretch(2f, 2f, 2f, 2f);
        var reload = InterfaceParts.Image(reloadFill, Palette.Gold, InterfaceSprites.Bar, ImageType.Filled);
        reload.RaycastTarget = false;

        // Shown after the first touch of a battle.
        bars.GameObject.SetActive(false);
        return (bars, health, healthText, reload);
    }
}
