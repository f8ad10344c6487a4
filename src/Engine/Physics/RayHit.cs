namespace BillableHours.Engine.Physics;

/// <summary>The collider a ray met, and how far along.</summary>
public readonly record struct RayHit(BoxCollider Collider, float Distance);
