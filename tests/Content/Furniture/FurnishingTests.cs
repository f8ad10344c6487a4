/*
 * Builds furnishings at the tiers of the town and tower grades and checks the meshes against the
 * floor space they claim. Keys feeds the theory one furnishing at a time, and ChairRoom widens the
 * allowed space for tables whose chairs stand outside the footprint.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Conference;
using BillableHours.Content.Furniture.Hearing;
using BillableHours.Content.Furniture.Library;
using BillableHours.Content.Furniture.Office;
using BillableHours.Content.Furniture.Reception;

namespace BillableHours.Tests.Content.Furniture;

public sealed class FurnishingTests
{
    private const float Tolerance = 0.02f;

    /// <summary>How far behind and before their footprint some tables keep their chairs.</summary>
    private static readonly Dictionary<Furnishing, (float Behind, float Before)> ChairRoom = new()
    {
        [ReceptionFurniture.Counter] = (0.7f, 0),
        [HearingFurniture.CounselTable] = (0.7f, 0),
        [LibraryFurniture.ReadingTable] = (0.65f, 0),
        [ConferenceFurniture.BoardTable] = (0.65f, 0.65f),
    };

    /// <summary>
    /// The cases carry keys instead of furnishings, so the test looks its item up again by key.
    /// </summary>
    public static TheoryData<string> Keys => [.. Furnishings.All.Select(item => item.Key)];

    /// <summary>A key names the caption, and a room's items by it, so two furnishings that share one would share both.</summary>
    [Fact]
    public void Every_furnishing_has_a_key_of_its_own() => Assert.Distinct(Furnishings.All.Select(item => item.Key));

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_look_fits_its_footprint_is_built_differently_and_has_a_caption(string key)
    {
        var item = Furnishings.All.Single(each => each.Key == key);
        // A computer is measured against the desk's footprint, not its own.
        var half = (item == OfficeFurniture.Computer ? OfficeFurniture.Desk : item).Footprint / 2;
        // A furnishing without an entry gets zero on both sides.
        var (behind, before) = ChairRoom.GetValueOrDefault(item);
        // Behind is towards negative Z. A footprint 1 deep with 0.7 behind may span Z from -1.22
        // to 0.52, tolerance included.
        var min = new Vector3(-half.X, 0, -half.Y - behind) - new Vector3(Tolerance);
        var max = new Vector3(half.X, float.MaxValue, half.Y + before) + new Vector3(Tolerance);
        // One grade stands for each tier, and tiers below the item's lowest are left out.
        var looks = Grades.Town.Concat(Grades.Tower).DistinctBy(grade => grade.Tier).Where(grade => grade.Tier >= item.LowestTier)
            .Select(grade => (grade.Tier, Mesh: item.Look(grade).ToMesh())).ToList();

        // Height has no upper limit, but nothing may sink more than the tolerance below the floor.
        Assert.All(looks, look => Assert.True(
            Vector3.LessThanAll(min, look.Mesh.Bounds.Min) && Vector3.LessThanAll(look.Mesh.Bounds.Max, max),
            $"Tier {look.Tier} spans {look.Mesh.Bounds.Min:F2} to {look.Mesh.Bounds.Max:F2}"));
        // Two tiers must differ in triangle count or in bounds; a change of colour alone does not
        // count.
        Assert.Distinct(looks.Select(look => (look.Mesh.TriangleCount, look.Mesh.Bounds)));
        Assert.NotEmpty(item.Title);
        Assert.NotEmpty(item.Line);
    }
}
