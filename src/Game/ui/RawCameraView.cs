using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The off-screen camera rig of a 3D preview: its camera and the rectangle, in the rig's own space, where
/// the previewed content is placed.
/// </summary>
public sealed partial class RawCameraView : Behaviour
{
    private Camera _camera = null!;
    private RectTransform _spawnTransform = null!;

    public Camera Camera => _camera;

    /// <summary>The world point at (<paramref name="anchorX"/>, <paramref name="anchorY"/>) of the spawn
    /// rectangle, each clamped to [0, 1] and counted from the rectangle's local origin.</summary>
    public Vector3 AnchorToWorldPosition(float anchorX, float anchorY)
    {
        anchorX = Mathx.Clamp01(anchorX);
        anchorY = Mathx.Clamp01(anchorY);
        var rect = _spawnTransform.Rect;
        var local = new Vector3(anchorX * (rect.X + rect.Width), anchorY * (rect.Y + rect.Height), 0f);
        return _spawnTransform.TransformPoint(local);
    }
}
