/*
 * Photographs each design in OfficeDesign.All from 40 units up, each in its own game that is
 * disposed before the next opens. The overlay and an extra camera go into the active scene before
 * the shot.
 */
using BillableHours.Authoring.Markers;
using BillableHours.Content.Offices;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Each office from straight above, with its walkable floor and its waypoints.</summary>
public sealed class RoutePictures : IPictureSet
{
    public void Take(Shots shots)
    {
        foreach (var office in OfficeDesign.All)
        {
            using var game = OfficeDriving.Open(office.Index).Complete();
            var overhead = office.Plan.Lot.Middle.Position with { Y = 40 };
            var camera = new Node("Plan view") { LocalPosition = overhead, LocalRotation = Angles.Euler(90, 180) };
            // Half the width is divided by the picture's aspect of 1920 / 1200 = 1.6, hence 3.2,
            // so either side fits with 2 to spare: a plan 32 wide and 16 deep gives max(8, 10) + 2
            // = 12.
            var halfHeight = Math.Max(office.Plan.Depth / 2, office.Plan.Width / 3.2f) + 2;
            game.Stage.Scenes.Active.Root.With(RouteOverlay.Of(game.Stage), camera.With(new Camera { OrthographicSize = halfHeight }));
            game.Stage.Running<Canvas>().ToList().ForEach(canvas => canvas.Enabled = false);
            shots.Take($"routes-{office.Key}", game, 1920, 1200);
        }
    }
}
