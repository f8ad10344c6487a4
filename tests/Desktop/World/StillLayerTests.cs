using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class StillLayerTests
{
    [Fact]
    public void Changes_far_apart_are_drawn_anew_apart_and_those_close_by_as_one()
    {
        var patches = new List<Frame>();
        StillLayer.AddPatch(patches, Patch(10, 10, 60, 40));
        StillLayer.AddPatch(patches, Patch(600, 500, 640, 530));
        Assert.Equal([Patch(10, 10, 60, 40), Patch(600, 500, 640, 530)], patches);

        // Beside the first, and then one that bridges the two that are left: each join is tried again against the rest.
        StillLayer.AddPatch(patches, Patch(62, 12, 90, 40));
        StillLayer.AddPatch(patches, Patch(590, 480, 600, 500));
        Assert.Equal([Patch(10, 10, 90, 40), Patch(590, 480, 640, 530)], patches);
        StillLayer.AddPatch(patches, Patch(0, 0, 640, 530));
        Assert.Equal([Patch(0, 0, 640, 530)], patches);
    }

    private static Frame Patch(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
