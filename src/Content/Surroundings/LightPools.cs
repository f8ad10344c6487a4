namespace BillableHours.Content.Surroundings;

/// <summary>The light that lamps throw on the ground at night.</summary>
internal static class LightPools
{
    private const int Rings = 8;
    private const float Brightest = 0.42f;

    private static readonly Color Amber = Color.Hex(0xFFCB6B);

    /// <summary>See-through rings, each fainter than the one within it.</summary>
    public static Node At(float radius, IReadOnlyList<Vector3> middles, float brightest = Brightest) => new Node("Pools").With(
        from ring in Enumerable.Range(0, Rings)
        let band = Lathe(18, (radius * (ring + 1) / Rings, 0.02f), (radius * ring / Rings, 0.02f)).In(Amber)
        select new Node("Ring").With(new MeshRenderer
        {
            Mesh = Model.Of(middles.Select(middle => band.At(middle))).ToMesh(),
            Material = new Material { IsUnlit = true, AlphaMultiplier = brightest * MathF.Pow(1 - ((float)ring / Rings), 1.4f) },
        }));
}
