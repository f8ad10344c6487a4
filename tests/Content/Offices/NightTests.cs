using BillableHours.Content.Offices;

namespace BillableHours.Tests.Content.Offices;

public sealed class NightTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void At_night_the_rooms_are_dimmer_than_by_day_and_each_has_a_lamp_pool_that_stays_within_its_walls(int index)
    {
        var office = OfficeDesign.All[index];
        using var game = GameDriver.Of(root => OfficeScene.Build(root, office));
        var lights = game.Stage.Scenes.FindAll<Lighting>().ToDictionary(light => light.Node.Name);

        // A sunlit floor indoors, lit as the renderer lights it.
        static float Floor(Lighting light) =>
            light.Sky.G + light.IndoorLight.G - (light.Sun.G * Vector3.Normalize(light.SunDirection).Y);
        Assert.InRange(Floor(lights["Night"]) / Floor(lights["Day"]), 0.5f, 0.8f);

        var pools = game.Stage.Scenes.FindAll<MeshRenderer>().Where(ring => ring.Node.Parent?.Parent?.Name == "LampLight")
            .SelectMany(ring => ring.Mesh!.Vertices.ToArray()).Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z))
            .ToList();
        var rooms = office.Plan.Plots.Select(plot => plot.Lot).ToList();
        Assert.All(rooms, room => Assert.Contains(pools, at => Vector2.Distance(at, new Vector2(room.Middle.X, room.Middle.Z)) < 0.01f));
        Assert.All(pools, at => Assert.Contains(rooms, room => at.X > room.X && at.X < room.Right && at.Y > room.Z && at.Y < room.Front));
    }
}
