namespace Kestrum.Engine;

/// <summary>A meeting of two solid colliders. The velocity is the other's as seen from the one that is told.</summary>
public readonly record struct Collision(Collider Other, Vector3 RelativeVelocity);
