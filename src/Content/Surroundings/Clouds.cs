/*
 * Makes one cloud node per place, each with its own mesh and a Cloud component; turn, size, time
 * and direction come from the index alone, so reordering the places changes them.
 */
using BillableHours.Game.Core.Decor;
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>Drifting clouds. They are placed so that none ever comes between the camera and the office.</summary>
internal static class Clouds
{
    public static Node At(params Vector3[] places) => new Node("Clouds").With(places.Select((place, i) =>
        new Node("Cloud")
            .With(new MeshRenderer
            {
                Mesh = Puff().Turned(y: i * 180).Scaled(Cycle(i, 1f, 1.35f, 0.85f))
            .ToMesh(),
                CastsShadow = false
            })
            .At(place)
            .With(new Cloud { time = Cycle(i, 38f, 52f, 45f), xDirection = Cycle(i, 7f, -6f) })));

    /// <summary>
    /// Neighbouring balls overlap (radii 1.5 and 1.1, about 1.7 apart) and so read as one mass; the
    /// final scaling flattens their offsets too.
    /// </summary>
    private static Model Puff() => Model.Of(
        Ball(1.5f, 10, smooth: true),
        Ball(1.1f, 8, smooth: true).At(1.7f, -0.3f, 0.2f),
        Ball(1.15f, 8, smooth: true).At(-1.6f, -0.25f, -0.1f),
        Ball(0.7f, 8, smooth: true).At(2.8f, -0.5f),
        Ball(0.9f, 8, smooth: true).At(-0.4f, -0.5f, 1.1f)).Scaled(1, 0.7f, 0.9f).In(Color.White).Glowing(0.15f);
}
