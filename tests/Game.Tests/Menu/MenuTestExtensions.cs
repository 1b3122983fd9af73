/*
 * Casts a component's transform to RectTransform, throwing if it is another kind.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.Tests.Menu;

internal static class MenuTestExtensions
{
    public static RectTransform RectTransform(this Component component) => (RectTransform)component.Transform;
}
