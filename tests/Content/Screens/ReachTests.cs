using BillableHours.Authoring.Gallery;

namespace BillableHours.Tests.Content.Screens;

public sealed class ReachTests
{
    private static readonly IReadOnlyList<Type> Sets =
        [.. typeof(IPictureSet).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IPictureSet)))];

    /// <summary>The gallery pictures the main screen and every pop-up in its main states, in both shapes of window.</summary>
    public static TheoryData<string> PictureSets => [.. Sets.Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(PictureSets))]
    public void Everything_that_a_player_can_press_in_a_picture_of_the_gallery_lies_inside_the_screen(string set)
    {
        var shots = new Shots(renderer: null, folder: null);
        var pictures = (IPictureSet)Activator.CreateInstance(Sets.Single(type => type.Name == set))!;

        pictures.Take(shots);

        Assert.True(shots.OutOfReach.Count == 0, string.Join('\n', shots.OutOfReach));
    }
}
