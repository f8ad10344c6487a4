/*
 * Builds whole offices from their designs and checks the layout that results. The obstacle tests
 * read the footprints that navigation uses, and gather clashes or strays as lines of text for
 * AssertNone to report together. The other tests check that listed extras reach their rooms, and
 * that neighbouring offices differ in accent.
 */
using BillableHours.Content.Furniture.Office;
using BillableHours.Content.Offices;
using BillableHours.Content.Offices.Designs;
using BillableHours.Content.Offices.Plans;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Items;

namespace BillableHours.Tests.Content.Offices;

public sealed class FloorPlanTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_furniture_stands_in_other_furniture_or_in_a_wall(int office)
    {
        using var game = GameDriver.Of(root => OfficeScene.Build(root, OfficeDesign.All[office]));
        var solids = game.Stage.Scenes.FindAll<NavObstacle>().Select(obstacle => (obstacle.Node.Name, Shape: obstacle.Footprint))
            .ToList();

        // A pair is taken once, with the earlier obstacle first. Pairs with a wall as the second
        // are skipped, so walls may meet one another, while a wall is still tested against the
        // furniture that follows it. Pokes runs both ways because a small shape inside a large one
        // may touch none of the large one's sample points.
        var clashes = from first in solids.Index()
                      from second in solids.Skip(first.Index + 1)
                      where second.Name != "Wall" && (Pokes(first.Item.Shape, second.Shape) || Pokes(second.Shape, first.Item.Shape))
                      select $"{first.Item.Name} at {first.Item.Shape.Center} and {second.Name} at {second.Shape.Center}";

        AssertNone(clashes);
    }

    [Fact]
    public void An_office_gets_the_extras_that_it_lists_and_names_one_that_no_kit_has_a_place_for()
    {
        var first = OfficeDesign.All[0];
        using (var game = GameDriver.Of(root => OfficeScene.Build(root, first with { Extras = [OfficeFurniture.Globe] })))
        {
            var globes = game.Stage.Scenes.FindAll<UpgradableItem>().Where(item => item.title == OfficeFurniture.Globe.Title);
            // One globe is expected for each plot in the "offices" row.
            Assert.Equal(first.Plan.Plots.Count(plot => plot.Row == "offices"), globes.Count());
        }

        // A desk is a furnishing that no kit takes as an extra, so the build must throw and the
        // message must name it.
        var fault = Assert.Throws<InvalidOperationException>(() =>
            OfficeScene.Build(new Node("Office"), first with { Extras = [OfficeFurniture.Desk] }));
        Assert.Contains("desk", fault.Message);
    }

    [Fact]
    public void The_grand_floor_dresses_its_offices_in_a_few_accents_that_change_from_door_to_door()
    {
        var grand = SummitTower.Design;
        var offices = grand.Plan.Plots.Where(plot => plot.Kind == RoomKind.Office).ToList();
        // The hall's accent counts towards the whole floor's palette, along with those of the
        // plots.
        var accents = grand.Plan.Plots.Select(plot => plot.Finish.Accent).Append(grand.Style.Hall.Accent).Distinct().ToList();

        Assert.InRange(offices.Select(plot => plot.Finish.Accent).Distinct().Count(), 3, 4);
        Assert.InRange(accents.Count, 3, 7);
        foreach (var row in offices.GroupBy(plot => plot.Row))
        {
            // Where the lots of a row share their X or their Z, the sum sorts them along the other
            // axis, so that the zip pairs next-door offices.
            var inLine = row.OrderBy(plot => plot.Lot.X + plot.Lot.Z).ToList();
            Assert.All(inLine.Zip(inLine.Skip(1)), pair => Assert.NotEqual(pair.First.Finish.Accent, pair.Second.Finish.Accent));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void What_stands_in_for_an_item_not_yet_bought_keeps_within_its_footprint_so_that_nobody_walks_into_it(int office)
    {
        using var game = GameDriver.Of(root => OfficeScene.Build(root, OfficeDesign.All[office]));
        // Obstacle names can repeat, and ToDictionary throws on a duplicate key, so the first of
        // each name is kept.
        var obstacles = game.Stage.Scenes.FindAll<NavObstacle>().GroupBy(obstacle => obstacle.Node.Name)
            .ToDictionary(named => named.Key, named => named.First());

        var strays = from standIn in game.Stage.Scenes.FindAll<MeshRenderer>().Where(look => look.Node.Name == "Placeholder")
                     let item = standIn.Node.Parent!
                     let name = $"{item.Parent!.Parent!.Name}/{item.Name}"
                     let size = obstacles[name].Size
                     let bounds = standIn.Mesh!.Bounds
                     let reach = Vector2.Max(-new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z))
                     where reach.X > (size.X / 2) + 0.05f || reach.Y > (size.Y / 2) + 0.05f
                     select $"{name} reaches {reach} from its middle, beyond {size / 2}";

        AssertNone(strays);
    }

    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    /// <summary>Whether a corner or the middle of a side of one shape lies clearly within the other.</summary>
    private static bool Pokes(Footprint shape, Footprint other)
    {
        // Pulling the points in by 0.03 lets furniture stand flush. The clamp matters for thin
        // shapes: a width of 0.04 would otherwise give -0.01 and swap the sides.
        var half = Vector2.Max((shape.Size / 2) - new Vector2(0.03f), default);
        var across = new Vector2(shape.Forward.Y, -shape.Forward.X);
        // The nine steps form a three by three grid: i = 0 is a corner, i = 4 the centre and i = 5
        // the middle of a side.
        return Enumerable.Range(0, 9).Any(i =>
            other.Contains(shape.Center + (across * half.X * ((i % 3) - 1)) + (shape.Forward * half.Y * ((i / 3) - 1))));
    }
}
