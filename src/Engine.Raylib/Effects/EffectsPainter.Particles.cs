/*
 * Draws the particles of all systems as textured quads that face the camera, in a single Rlgl quad
 * batch. Paint calls PaintParticles after the trails, with depth writes and backface culling
 * already off. The corner axes come from the camera rotation once per call and are only scaled per
 * particle.
 */
using System.Numerics;
using Engine.Particles;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Effects;

public sealed partial class EffectsPainter
{
    private void PaintParticles(ComponentRegistry<ParticleSystem> systems, RenderView view)
    {
        var rotation = view.Projection.Rotation;
        // Half-extents of a unit billboard in the camera's image plane.
        var right = Vector3.Transform(Vector3.UnitX, rotation) * 0.5f;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * 0.5f;
        bool begun = false;
        for (int s = 0; s < systems.Count; s++)
        {
            var particles = systems[s].Particles;
            if (particles.IsEmpty) continue;
            // Opening the batch at the first non-empty system means a view without particles
            // neither builds the dot texture nor changes Rlgl state.
            if (!begun)
            {
                Rlgl.SetTexture(DotTexture());
                Rlgl.Begin(DrawMode.Quads);
                begun = true;
            }
            foreach (ref readonly var particle in particles)
            {
                // Flushes the batch between whole quads when it is full.
                Rlgl.CheckRenderBatchLimit(4);
                Tint(particle.Color);
                var r = right * particle.Size;
                var u = up * particle.Size;
                var p = particle.Position;
                // Corners run top-left, bottom-left, bottom-right, top-right; Size 2 puts each
                // edge 1 unit from the centre.
                Rlgl.TexCoord2f(0f, 0f);
                Vertex(p - r + u);
                Rlgl.TexCoord2f(0f, 1f);
                Vertex(p - r - u);
                Rlgl.TexCoord2f(1f, 1f);
                Vertex(p + r - u);
                Rlgl.TexCoord2f(1f, 0f);
                Vertex(p + r + u);
            }
        }
        if (!begun) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
