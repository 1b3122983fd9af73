/*
 * Pins down which fields of three game classes are marked for injection, written as "name: type".
 * The test walks each class and its bases by reflection and compares what it finds with the table,
 * so adding, removing, renaming or retyping a marked field fails until the table follows.
 */
using System.Reflection;
using Game.Enemy.States;
using Game.States;
using Game.UI.Hud;
using Injection;

namespace Game.Tests.Injection;

/// <summary>The dependencies a class receives are the ones it declares for injection, its own and its bases'.</summary>
public sealed class InjectedFieldsTests
{
    public static TheoryData<Type, string[]> Classes => new()
    {
        { typeof(GameTrackingTransparencyState), ["_iOSAuthorizationTrackingManager: iOSAuthorizationTrackingManager", "_gameStateManager: GameStateManager", "_hudManager: HudManager", "_context: Context"] },
        { typeof(EnemyDamageState), ["_timer: Timer", "_config: GameConfig"] },
        { typeof(GamePlayHudMediator), ["_hudManager: HudManager", "_levelManager: LevelManager", "_options: GameOptions"] },
    };

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_class_is_injected_with_exactly_its_dependencies(Type type, string[] expected)
    {
        var fields = new List<string>();
        // Reflection on a derived class does not return the private fields of its bases, so each
        // level is asked for its own. Public and static fields are not collected.
        for (var t = type; t != null; t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.IsDefined(typeof(InjectAttribute), inherit: false)) fields.Add($"{field.Name}: {field.FieldType.Name}");

        // Both sides are sorted, so neither the declaration order nor the level a field comes from
        // matters.
        Assert.Equal(expected.Order(), fields.Order());
    }
}
