namespace BillableHours.Engine.Navigation;

/// <summary>A point on the mesh and the triangle it lies in.</summary>
internal readonly record struct MeshPoint(Vector2 Point, NavTriangle Triangle);
