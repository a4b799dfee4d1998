namespace Corvane.Engine;

/// <summary>A particle as it looks at one moment, in the world. The angle is in degrees.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, Vector2 Size, float Angle, Color Color);
