namespace BillableHours.Engine.Graphics;

/// <summary>A mesh corner as the renderer uploads it.</summary>
/// <param name="Position">Within the mesh or, in a skinned mesh, within the vertex's joint.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Color">Packed by <see cref="Graphics.Color.Pack"/>.</param>
/// <param name="Glow">How far it shines by itself, 255 being wholly, once <see cref="Lighting.LampGlow"/> is up.</param>
/// <param name="Joint">The one joint that carries it in a skinned mesh.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Glow = 0, byte Joint = 0);
