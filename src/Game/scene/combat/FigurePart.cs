using System.Numerics;
using Engine.Rendering;

namespace Game;

/// <summary>One piece of a figure: its node name (a limb name makes procedural motion turn it), its baked mesh and where it sits.</summary>
public readonly record struct FigurePart(string Name, Mesh Mesh, Vector3 Position);
