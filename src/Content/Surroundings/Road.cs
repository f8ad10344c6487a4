/*
 * Lays out a street parallel to the office front, with all depths measured from the site's kerb.
 * Past works out the road's edges, hangs the lamps' light pools on the site's AfterDark node, and
 * returns one node with the surfaces, lamps, walkers and cars. Walkers and cars start at one end
 * of the traffic range and head for the other, in opposite directions for even and odd numbers.
 * FarEdge tells callers where their own ground may begin again.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Figures.Motion;
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>The street in front of an office: two pavements, two lanes, a crossing and a little traffic.</summary>
internal static class Road
{
    private const float Width = 6;
    /// <summary>
    /// The road lies 0.12 below GroundLevel, where the pavements are, so the kerbs show as a step.
    /// </summary>
    private const float Surface = -0.15f;
    private const float Verge = 0.9f;
    private const float FarPavement = 2.4f;
    /// <summary>
    /// Half the length of a run: traffic goes from 75 left of the building's middle to 75 right of
    /// it, well inside Horizon.
    /// </summary>
    private const float TrafficRange = 75;

    public static readonly Color Asphalt = Color.Hex(0x636A78);

    /// <summary>Where the pavement across the street ends.</summary>
    public static float FarEdge(Site site) => site.Kerb + Verge + Width + FarPavement;

    /// <summary>
    /// Changes the site as well as returning a node, so call it once per site; a second call would
    /// add a second set of light pools.
    /// </summary>
    public static Node Past(Site site, Color paving)
    {
        // With the kerb at z = 10, the road runs from 10.9 to 16.9, its middle is 13.9, and
        // FarEdge gives 19.3.
        var (near, far) = (site.Kerb + Verge, site.Kerb + Verge + Width);
        var middle = (near + far) / 2;
        // Seven lamps stand along the far side, from 39 left of the middle to 39 right, and three
        // on the near kerb. The one array feeds both the lamps and their light pools, so each pool
        // stays under its lamp.
        Vector3[] lamps =
        [
            .. Enumerable.Range(-3, 7).Select(i => new Vector3(site.Middle + (13 * i), 0, far + 0.5f)),
            new(site.Left - 1.5f, 0, site.Kerb + 0.4f),
            new(site.Entrance.X - 9, 0, site.Kerb + 0.4f),
            new(site.Entrance.X + 9, 0, site.Kerb + 0.4f),
        ];
        site.AfterDark.AddChild(LightPools.At(2.7f, lamps));
        return new Node("Road").With(
            Backdrop(
                "Surface",
                Paving(site.Middle, site.Front, near, paving),
                Paving(site.Middle, far, FarEdge(site), paving),
                Patch(-Horizon, near, Horizon, far, Surface).In(Asphalt),
                Model.Line(2, new(0, 0, Width), _ => Block(2 * Horizon, 0.16f, 0.2f)).At(0, Surface, middle)
                    .In(paving.Lighter(0.35f)),
                Model.Line(30, new(4, 0, 0), i => Tile(1.8f, 0.16f).When(i is not (14 or 15)))
                    .At(site.Entrance.X, Surface + 0.02f, middle).In(Palette.Wall),
                Model.Line(6, new(0, 0, 0.92f), _ => Tile(2.8f, 0.5f)).At(site.Entrance.X, Surface + 0.02f, middle)
                    .In(Palette.Wall)),
            Props("Lamps", lamps.Select(place => StreetFurniture.Lamp().At(place))),
            Props("Post box", StreetFurniture.PostBox().At(site.Entrance.X + 3.2f, 0, site.Kerb + 0.4f)),
            new Node("Strollers").With(Enumerable.Range(0, 4).Select(i => Stroller(site, i, i % 2 == 0 ? 1 : -1, far))),
            new Node("Traffic").With(Enumerable.Range(0, 6).Select(i => Car(site, i, i % 2 == 0 ? 1 : -1, middle))));
    }

    /// <summary>Flagstones, drawn as a plain strip with its joints on top.</summary>
    public static Model Paving(float middle, float back, float front, Color color) => Model.Of(
        Patch(-Horizon, back, Horizon, front).In(color),
        Model.Of(
            Model.Line(70, new(1.5f, 0, 0), _ => Tile(0.05f, front - back)).At(middle, 0, (back + front) / 2),
            Model.Of(Every(1.3f, back + 1.3f, front - 0.5f, (_, z) => Tile(2 * Horizon, 0.05f).At(z: z))))
            .At(y: GroundLevel + 0.012f).In(color.Darker(0.07f)));

    /// <summary>People with no legal troubles keep to the kerb, or to the other side of the street.</summary>
    private static Node Stroller(Site site, int number, int heading, float farKerb) => Figure.Build(Looks.Clients[number * 3])
        .Playing(Clips.Walk)
        .At(End(site, -heading) with { Z = heading > 0 ? site.Kerb - 0.3f : farKerb + 1.4f }, yaw: heading * 90)
        .With(new Passerby { EndX = End(site, heading).X, Speed = Gait.Speed, HeadStart = number < 2 ? 0.42f : 0.9f });

    /// <summary>
    /// A quarter of the width from the middle puts each car 1.5 off the centre line, in the middle
    /// of its lane. The model's nose points to +X, so just the other heading needs the half turn.
    /// </summary>
    private static Node Car(Site site, int number, int heading, float middle) => Vehicles.Car(number).ToNode("Car")
        .At(End(site, -heading) with { Y = Surface, Z = middle + (heading * Width / 4) }, yaw: heading > 0 ? 0 : 180)
        .With(new Passerby { EndX = End(site, heading).X, Speed = heading > 0 ? 4.2f : 3.5f, HeadStart = 0.08f + (number * 0.17f) });

    /// <summary>Where along X the traffic of a heading leaves the view.</summary>
    private static Vector3 End(Site site, int heading) => Vector3.UnitX * (site.Middle + (heading * TrafficRange));
}
