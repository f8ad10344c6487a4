/*
 * Checks the size chosen for the first window against several display scales and amounts of free
 * screen.
 */
using BillableHours.Desktop.Windowing;

namespace BillableHours.Tests.Desktop.Windowing;

public sealed class GlWindowTests
{
    /// <summary>
    /// The size is 1280 by 800 times the scale, with a scale below 1 counted as 1, and each side is
    /// held to nine tenths of the room: 1366 by 768 leaves 1229 by 691. A room of 0 stands for an
    /// unknown one, passed as null, which sets no limit.
    /// </summary>
    [Theory]
    [InlineData(1, 1920, 1080, 1280, 800)]
    [InlineData(0.5f, 1920, 1080, 1280, 800)]
    [InlineData(2, 3840, 2160, 2560, 1600)]
    [InlineData(2, 2560, 1600, 2304, 1440)]
    [InlineData(1, 1366, 768, 1229, 691)]
    [InlineData(1, 0, 0, 1280, 800)]
    public void The_first_window_is_sharp_and_leaves_its_frame_on_a_small_screen(
        float scale, float roomWidth, float roomHeight, float width, float height) =>
        Assert.Equal(
            new Vector2(width, height), GlWindow.FirstSize(scale, roomWidth > 0 ? new Vector2(roomWidth, roomHeight) : null));
}
