/*
 * Shows lists of drawables to one ChangeFinder, frame by frame, and checks the bounds it reports
 * as changed. Each frame adds its drawables and then ends, which compares them with the frame
 * before, so the order of the calls within a test matters. Things are told apart by more than
 * their place, and order within a frame does not count.
 */
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class ChangeFinderTests
{
    private readonly ChangeFinder finder = new();

    [Fact]
    public void Only_what_came_went_or_was_replaced_counts_as_changed()
    {
        // The better desk has the same bounds as the desk but a mesh of its own, so only the mesh
        // tells them apart.
        var (desk, lamp, betterDesk) = (At(0), At(10), At(0));

        Assert.Equal([desk.Bounds, lamp.Bounds], Show(desk, lamp));
        Assert.Empty(Show(desk, lamp));
        Assert.Empty(Show(lamp, desk));
        // The same bounds come twice, once for the desk that went and once for the one that came.
        Assert.Equal([desk.Bounds, desk.Bounds], Show(lamp, betterDesk));
        Assert.Equal([lamp.Bounds], Show(betterDesk));
    }

    [Fact]
    public void Each_thing_that_changed_is_given_apart_where_it_was_and_where_it_is()
    {
        var (desk, lamp, movedLamp) = (At(0), At(10), At(20));
        Show(desk, lamp);

        // Two separate bounds rather than one around both, which would take in the untouched space
        // between.
        Assert.Equal([lamp.Bounds, movedLamp.Bounds], Show(desk, movedLamp));
        Assert.Empty(Show(desk, movedLamp));
    }

    [Fact]
    public void Where_something_that_moves_came_to_rest_or_moved_off_is_told_apart()
    {
        var (desk, seated, lamp) = (At(0), At(10) with { IsResting = true }, At(20));

        Show(desk, seated);
        Assert.Equal([seated.Bounds], finder.Resting.ToArray());
        // The resting thing went, so its place is listed once more. The lamp came in the same
        // frame but does not rest, so it is left out.
        Show(desk, lamp);
        Assert.Equal([seated.Bounds], finder.Resting.ToArray());
        Show(desk);
        Assert.Empty(finder.Resting.ToArray());
    }

    [Fact]
    public void Finding_a_change_among_many_things_costs_next_to_no_memory()
    {
        var many = Enumerable.Range(0, 100).Select(i => At(i * 2)).ToArray();
        var moved = many.Select((each, i) => i == 50 ? At(1) : each).ToArray();
        // These frames run both lists through the finder before measuring, so that buffers can
        // grow to their full size first.
        for (var i = 0; i < 4; i++)
        {
            Change(i % 2 == 0 ? many : moved);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // Calls Change rather than Show, whose arrays would count towards the memory measured.
            // The lists alternate, so there is a change to find each time.
            Assert.False(Change(i % 2 == 0 ? many : moved).IsEmpty);
        }

        // At most 256 bytes a frame on average, for a hundred things.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 10, 0, 256);
    }

    /// <summary>
    /// Builds a new mesh on each call, so two drawables at the same place are still different
    /// things.
    /// </summary>
    private static Drawable At(float x) =>
        new(new MeshBuilder().Build(), Matrix4x4.Identity, Bounds.Around(Vector3.UnitX * x, Vector3.One));

    // In order along x, as the finder gives them in none.
    private Bounds[] Show(params Drawable[] drawables) => [.. Change(drawables).ToArray().OrderBy(bounds => bounds.Center.X)];

    private ReadOnlySpan<Bounds> Change(Drawable[] drawables)
    {
        foreach (var drawable in drawables)
        {
            finder.Add(drawable);
        }

        return finder.EndFrame();
    }
}
