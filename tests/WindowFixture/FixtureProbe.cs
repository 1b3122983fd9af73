using System.Numerics;
using Engine.Mathematics;

namespace WindowFixture;

/// <summary>A primitive of the fixture: where it stands, what colour it is, and which camera shows it.</summary>
public sealed record FixtureProbe(string Name, Vector3 World, Color Color, bool InPreview);
