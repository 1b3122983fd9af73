using Engine.Scenes;
using Engine.UI;
using Game.Ability;
using Game.Collectible;
using Game.Effect;
using Game.UI.Pool;

namespace Game;

/// <summary>
/// The authored parts of the battle's pickups and feedback: the module views on the scene root with
/// their pools, the pickups and blood effects under their own world objects, and the notices on the
/// interface beneath every screen.
/// </summary>
public static class PickupsScene
{
    private const int PickupsPerKind = 60;
    private const int BloodEffects = 24;
    private const int Notices = 24;

    /// <summary>Adds the module views to <paramref name="host"/> (the scene root's object); the notices go
    /// under <paramref name="interfaceFrame"/>, drawn below the screens.</summary>
    public static void Build(Scene scene, GameObject host, RectTransform interfaceFrame)
    {
        var pickups = scene.CreateObject("Collectibles");
        CollectiblesModuleView.Build(host,
            Pool(scene, "CashPool", pickups.Transform, CollectibleTemplates.Cash, PickupsPerKind),
            Pool(scene, "GemsGreenPool", pickups.Transform, CollectibleTemplates.GemsGreen, PickupsPerKind),
            Pool(scene, "GemsPinkPool", pickups.Transform, CollectibleTemplates.GemsPink, PickupsPerKind / 4));

        var effects = scene.CreateObject("Effects");
        EffectsModuleView.Build(host, Pool(scene, "BloodPool", effects.Transform, BloodEffectTemplate.Template, BloodEffects));

        var notices = InterfaceParts.Rect(scene, "Notices", interfaceFrame);
        notices.Stretch();
        notices.SetSiblingIndex(0);
        UINotificationModuleView.Build(host, Pool(notices, NoticeTemplate.Template, Notices));

        host.AddComponent<AbilitiesModuleView>();
    }

    private static ComponentPoolFactory Pool(Scene scene, string name, Transform parent, Template template, int count) =>
        Pool(scene.CreateObject(name, parent).Transform, template, count);

    /// <summary>A pool whose instances live, active or idle, under <paramref name="content"/>.</summary>
    private static ComponentPoolFactory Pool(Transform content, Template template, int count)
    {
        var pool = content.GameObject.AddComponent<ComponentPoolFactory>();
        pool.Setup(template, count, content);
        return pool;
    }
}
