/*
 * Draws each trail as a ribbon of quads that turns toward the eye. For each trail, PaintTrails has
 * Gather fill the shared point and age buffers, culls the result against the frustum, then lets
 * Ribbon emit quads from those same buffers. Gather must therefore run before the bounds test and
 * Ribbon, and its returned count marks how much of the buffers is valid.
 */
using System.Numerics;
using Engine.Particles;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Effects;

public sealed partial class EffectsPainter
{
    /// <summary>
    /// Scratch buffers reused for every trail and paired by index; entries past the gathered count
    /// are leftovers from earlier trails.
    /// </summary>
    private Vector3[] _points = new Vector3[64];
    private float[] _ages = new float[64];

    private void PaintTrails(ComponentRegistry<TrailRenderer> trails, RenderView view)
    {
        var eye = view.Projection.Position;
        var frustum = view.Projection.Frustum;
        bool begun = false;
        for (int t = 0; t < trails.Count; t++)
        {
            var trail = trails[t];
            int count = Gather(trail);
            // One point has no direction and spans no quad.
            if (count < 2) continue;
            // A ribbon strays from its points by half its width at most.
            var around = Bounds.Enclosing(_points.AsSpan(0, count));
            float half = MathF.Max(MathF.Abs(trail.StartWidth), MathF.Abs(trail.EndWidth)) * 0.5f;
            if (!frustum.Intersects(around with { Extents = around.Extents + new Vector3(half) })) continue;
            if (!begun)
            {
                Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
                Rlgl.Begin(DrawMode.Quads);
                begun = true;
            }
            Ribbon(trail, count, eye);
        }
        if (!begun) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Copies the trail's points, oldest first, plus the live head at the object while it emits.</summary>
    private int Gather(TrailRenderer trail)
    {
        int recorded = trail.PositionCount;
        // The extra slot is for the live head: 64 recorded points need 65 entries, so both buffers
        // grow to 130.
        if (_points.Length < recorded + 1)
        {
            Array.Resize(ref _points, (recorded + 1) * 2);
            Array.Resize(ref _ages, _points.Length);
        }
        for (int i = 0; i < recorded; i++)
        {
            _points[i] = trail.GetPosition(i);
            _ages[i] = trail.GetAge(i);
        }
        int count = recorded;
        if (trail.Emitting && recorded > 0)
        {
            var head = trail.Transform.Position;
            // The threshold is a squared distance, so a head within 0.0001 units of the newest
            // point is dropped rather than adding a segment of almost no length.
            if (Vector3.DistanceSquared(head, _points[recorded - 1]) > 1e-8f)
            {
                _points[count] = head;
                _ages[count++] = 0f;
            }
        }
        return count;
    }

    /// <summary>A strip of quads along the points, each edge turned across the line of sight so the ribbon
    /// shows its face to the camera from any angle.</summary>
    private void Ribbon(TrailRenderer trail, int count, Vector3 eye)
    {
        var side = Side(0, count, eye, Vector3.UnitX);
        var leftPrevious = _points[0] + side * (trail.WidthAt(_ages[0]) * 0.5f);
        var rightPrevious = _points[0] - side * (trail.WidthAt(_ages[0]) * 0.5f);
        var colorPrevious = trail.ColorAt(_ages[0]);
        for (int i = 1; i < count; i++)
        {
            // The previous side is passed as the fallback, so the ribbon keeps its orientation
            // where no new one can be computed.
            side = Side(i, count, eye, side);
            float half = trail.WidthAt(_ages[i]) * 0.5f;
            var left = _points[i] + side * half;
            var right = _points[i] - side * half;
            var color = trail.ColorAt(_ages[i]);

            Rlgl.CheckRenderBatchLimit(4);
            Tint(colorPrevious);
            Vertex(leftPrevious);
            Vertex(rightPrevious);
            Tint(color);
            Vertex(right);
            Vertex(left);

            // The next quad starts on this edge, so neighbouring quads share corners and colour
            // and leave no gap.
            leftPrevious = left;
            rightPrevious = right;
            colorPrevious = color;
        }
    }

    private Vector3 Side(int i, int count, Vector3 eye, Vector3 fallback)
    {
        // The direction spans both neighbours, clamped at the ends: with 5 points, index 0 uses
        // points 0 and 1, index 2 uses 1 and 3.
        var along = _points[Math.Min(i + 1, count - 1)] - _points[Math.Max(i - 1, 0)];
        var side = Vector3.Cross(along, eye - _points[i]);
        float length = side.Length();
        // The cross product shrinks to zero when the neighbours coincide or the trail runs
        // straight at the eye, and dividing by that length would give invalid corners.
        return length > 1e-6f ? side / length : fallback;
    }
}
