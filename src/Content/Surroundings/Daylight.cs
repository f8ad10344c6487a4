using BillableHours.Game.Core.Decor;

namespace BillableHours.Content.Surroundings;

/// <summary>The three lights of a day: golden morning, bright noon, and a blue night with the lamps on.</summary>
public static class Daylight
{
    public static Node For(Site site)
    {
        var indoors = site.Building with { Min = site.Building.Min with { Y = -1 }, Max = site.Building.Max with { Y = 4 } };
        var shadows = Bounds.Around(site.Building.Center with { Y = 7 }, (site.Building.Size + new Vector3(90)) with { Y = 14.4f });
        var floor = site.Building with { Min = site.Building.Min with { Y = 0 }, Max = site.Building.Max with { Y = 0 } };
        var windows = new Windows
        {
            morningObj = Doorlight(site, 0.1f),
            morningSkybox = new Node("Morning").With(new Lighting
            {
                // A low sun in amber and a sky still pink from dawn, so morning reads apart from noon at a glance.
                SunDirection = Vector3.Normalize(new Vector3(0.6f, -0.6f, -0.5f)),
                Sun = new(0.62f, 0.45f, 0.21f),
                Sky = new(0.69f, 0.65f, 0.68f),
                Bounce = new(0.64f, 0.53f, 0.45f),
                Background = Color.Hex(0xF2D9B6),
                IndoorLight = new(0.05f, 0.05f, 0.04f),
                LampGlow = 0.3f,
                Indoors = indoors,
                ShadowArea = shadows,
                Floor = floor,
            }),
            daytimeObj = Doorlight(site, 0).Hidden(),
            daytimeObjSkybox = new Node("Day").Hidden().With(new Lighting
            {
                IndoorLight = new(0.05f, 0.05f, 0.04f),
                Indoors = indoors,
                ShadowArea = shadows,
                Floor = floor,
            }),
            nightObj = Doorlight(site, 0.55f).Hidden().With(site.AfterDark),
            nightSkybox = new Node("Night").Hidden().With(new Lighting
            {
                SunDirection = Vector3.Normalize(new Vector3(0.3f, -0.85f, -0.42f)),
                Sun = new(0.11f, 0.14f, 0.2f),
                Sky = new(0.28f, 0.34f, 0.54f),
                Bounce = new(0.23f, 0.26f, 0.39f),
                Background = Color.Hex(0x1B2748),
                // Dim, so that the lamps' pools read; the blue of the night still comes in.
                IndoorLight = new(0.36f, 0.24f, 0.05f),
                LampGlow = 1,
                Indoors = indoors,
                ShadowArea = shadows,
                Floor = floor,
            }),
        };
        return new Node("Daylight").With(windows)
            .With(windows.morningObj, windows.morningSkybox)
            .With(windows.daytimeObj, windows.daytimeObjSkybox)
            .With(windows.nightObj, windows.nightSkybox);
    }

    /// <summary>The lamplight that spills out of the front door: a warm pool on the pavement, brightest at the door, in the
    /// street lamps' amber so that it reads as light and not as a patch of paint. The half under the building is hidden by
    /// its floor.</summary>
    private static Node Doorlight(Site site, float strength) => strength > 0
        ? new Node("Doorlight").With(LightPools.At(DoorPool, [new Vector3(site.Entrance.X, 0, site.Front)], strength))
        : new Node("Doorlight");

    private const float DoorPool = 2.6f;
}
