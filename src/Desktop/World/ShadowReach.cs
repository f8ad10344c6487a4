namespace BillableHours.Desktop.World;

/// <summary>How far down and along a thing's shadow can reach, and so which tiles it may darken.</summary>
internal static class ShadowReach
{
    /// <summary>The box from a thing down to what its shadow falls on, and the way from its top to the far end of its shadow.</summary>
    public static (Bounds Box, Vector3 Sweep) Of(Bounds box, in Light light)
    {
        var sun = light.SunDirection;
        return light.Floor is { } floor && Shadow(box, Math.Min(box.Min.Y, floor.Max.Y), sun) is var onFloor && FallsOn(floor, onFloor)
            ? onFloor
            : Shadow(box, Math.Min(box.Min.Y, light.ShadowArea.Min.Y), sun);
    }

    private static (Bounds Box, Vector3 Sweep) Shadow(Bounds box, float floor, Vector3 sun) =>
        (box with { Min = box.Min with { Y = floor } }, sun * ((box.Max.Y - floor) / Math.Max(-sun.Y, 0.1f)));

    /// <summary>Whether the shadow's whole way lies over the floor, from under the thing to where its top's shadow lands;
    /// the floor and the thing being boxes, both ends over it are enough.</summary>
    private static bool FallsOn(Bounds floor, (Bounds Box, Vector3 Sweep) shadow)
    {
        var (box, sweep) = shadow;
        return Over(floor, box.Min, box.Max) && Over(floor, box.Min + sweep, box.Max + sweep);
    }

    private static bool Over(Bounds floor, Vector3 min, Vector3 max) =>
        min.X >= floor.Min.X && min.Z >= floor.Min.Z && max.X <= floor.Max.X && max.Z <= floor.Max.Z;
}
