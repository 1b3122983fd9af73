using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Needs room for four corners.", nameof(corners));
        var matrix = LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(_rect.X, _rect.Y, 0f), matrix);
        corners[1] = Vector3.Transform(new Vector3(_rect.X, _rect.YMax, 0f), matrix);
        corners[2] = Vector3.Transform(new Vector3(_rect.XMax, _rect.YMax, 0f), matrix);
        corners[3] = Vector3.Transform(new Vector3(_rect.XMax, _rect.Y, 0f), matrix);
    }

    /// <summary>The axis-aligned bounds of the rectangle in world space; screen pixels under a canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var min = new Vector2(corners[0].X, corners[0].Y);
            var max = min;
            for (int i = 1; i < 4; i++)
            {
                var point = new Vector2(corners[i].X, corners[i].Y);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The rectangle's centre in world space (screen pixels under a canvas).</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var center = TransformPoint(new Vector3(_rect.Center, 0f));
            return new Vector2(center.X, center.Y);
        }
    }

    /// <summary>A screen (world) point in this rectangle's local units, around the pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var local = InverseTransformPoint(new Vector3(screenPoint, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>True when the screen point lies on the rectangle (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => _rect.Contains(ScreenToLocal(screenPoint));
}
