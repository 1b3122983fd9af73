using Engine.Scenes;

namespace Game.Collectible;

public sealed partial class CollectibleView
{
    /// <summary>Adds the view to a pickup's root: the visual child, its scale and height ranges, and the pickup radius.</summary>
    public static CollectibleView Build(GameObject root, Transform localTransform, float scaleMin, float scaleMax,
        float localHeightMin, float localHeightMax, float radius)
    {
        var view = root.AddComponent<CollectibleView>();
        view._localTransform = localTransform;
        view._scaleMin = scaleMin;
        view._scaleMax = scaleMax;
        view._localHeightMin = localHeightMin;
        view._localHeightMax = localHeightMax;
        view._radius = radius;
        return view;
    }
}
