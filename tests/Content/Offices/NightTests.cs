/*
 * Builds offices and reads their night lighting straight from the scene, without drawing anything.
 * Light levels come from the Lighting components, while the lamp pools, the door's glow and the
 * lit windows are judged by the positions, colours and glow of mesh vertices. Nodes are found by
 * name, so renaming one in the scene affects these tests.
 */
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Decor;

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
        // The green channel stands in for brightness. A sun shining down has a negative Y, so the
        // subtraction in Floor adds its light. With 1.0 by day, the night must lie between 0.5 and
        // 0.8.
        Assert.InRange(Floor(lights["Night"]) / Floor(lights["Day"]), 0.5f, 0.8f);

        // Vertices are flattened to the floor, so Y of these vectors holds the world's Z.
        var pools = game.Stage.Scenes.FindAll<MeshRenderer>().Where(ring => ring.Node.Parent?.Parent?.Name == "LampLight")
            .SelectMany(ring => ring.Mesh!.Vertices.ToArray()).Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z))
            .ToList();
        var rooms = office.Plan.Plots.Select(plot => plot.Lot).ToList();
        // A pool has a vertex at its centre, so a lit room shows one within 0.01 of its middle.
        Assert.All(rooms, room => Assert.Contains(pools, at => Vector2.Distance(at, new Vector2(room.Middle.X, room.Middle.Z)) < 0.01f));
        // The comparisons are strict: a vertex exactly on a wall line fails.
        Assert.All(pools, at => Assert.Contains(rooms, room => at.X > room.X && at.X < room.Right && at.Y > room.Z && at.Y < room.Front));
    }
    [Fact]
    public void The_front_door_spills_the_street_lamps_amber_at_night_brightest_at_the_door()
    {
        using var game = GameDriver.Of(root => OfficeScene.Build(root, OfficeDesign.All[0]));
        var night = game.Stage.Scenes.FindAll<Windows>().Single().nightObj;
        var door = night.Children.Where(child => child.Name == "Pools").SelectMany(child => child.FindAll<MeshRenderer>()).ToList();
        var lamps = night.Children.Single(child => child.Name == "AfterDark").FindAll<MeshRenderer>().Where(ring => ring.Node.Name == "Ring");
        // Single also requires the street lamps to share one colour, which the door's light must
        // then match exactly.
        var amber = lamps.SelectMany(ring => ring.Mesh!.Vertices.ToArray()).Select(vertex => vertex.Color).Distinct().Single();

        Assert.True(door.Count > 2, "The door's light is one flat patch.");
        Assert.All(door, ring => Assert.All(ring.Mesh!.Vertices.ToArray(), vertex => Assert.Equal(amber, vertex.Color)));
        var alphas = door.ConvertAll(ring => ring.Material!.AlphaMultiplier);
        // The rings are compared in the order in which the scene holds them, so the first has to
        // be the strongest; equal neighbours pass.
        Assert.Equal(alphas.OrderDescending(), alphas);
        Assert.InRange(alphas[0], 0.3f, 1);
    }

    [Fact]
    public void The_neighbouring_towers_are_glass_by_day_and_warm_only_after_dark()
    {
        using var game = GameDriver.Of(root => OfficeScene.Build(root, OfficeDesign.All[2]));
        // Lamplit blinds: glowing, more red than blue, and yellow rather than the red of a mast's beacon.
        static bool Warm(Vertex vertex) =>
            vertex.Glow > 0 && (vertex.Color & 0xFF) > ((vertex.Color >> 16) & 0xFF) + 40 && ((vertex.Color >> 8) & 0xFF) * 10 > (vertex.Color & 0xFF) * 8;
        // The names cover the towers and their lights alike, and the filter splits them by whether
        // they hang directly under "AfterDark".
        List<Vertex> Panes(Func<Node, bool> shown) => [.. game.Stage.Scenes.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Node.Name is "Tower" or "Shaft" or "City lights" or "Shaft lights" && shown(renderer.Node))
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())];
        static bool AfterDark(Node node) => node.Parent?.Name == "AfterDark";

        // Warm reads red from the lowest byte, then green, then blue. Red 255, green 210 and blue
        // 96 pass, since 255 > 136 and 2100 > 2040. With green at 40, 400 falls short and the
        // vertex counts as a red beacon.
        Assert.DoesNotContain(Panes(node => !AfterDark(node)), Warm);
        Assert.Contains(Panes(AfterDark), Warm);
    }
}
