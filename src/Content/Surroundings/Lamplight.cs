using BillableHours.Content.Modelling;
using static BillableHours.Content.Modelling.Shapes;

namespace BillableHours.Content.Surroundings;

/// <summary>The light that lamps throw on the ground at night.</summary>
internal static class Lamplight
{
    private const int Rings = 6;

    /// <summary>Faint discs, one over another, so that the light gathers towards the middle of each pool.</summary>
    public static Node Pools(float radius, IEnumerable<Vector3> middles)
    {
        var pool = Model.Of(Enumerable.Range(0, Rings).Select(ring =>
            Lathe(20, (radius * (1 - (0.14f * ring)), 0), (0, 0)).At(y: 0.02f + (0.002f * ring)))).In(Color.Hex(0xFFD98A));
        return new Node("Pools").With(new MeshRenderer
        {
            Mesh = Model.Of(middles.Select(middle => pool.At(middle))).ToMesh(),
            Material = new Material { IsUnlit = true, AlphaMultiplier = 0.11f },
        });
    }
}
