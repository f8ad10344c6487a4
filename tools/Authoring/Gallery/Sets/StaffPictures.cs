/*
 * Runs one completed office through a single stretch of play and photographs its people as they
 * reach chosen moments. The local Snap does the work: it runs the game until some lawyer or staff
 * member meets a condition, runs on a little, aims the camera and takes the shot. All the calls
 * share one game and one spawner, so each starts where the last one stopped, and moving or
 * removing one changes what the later ones find. Plays and Stays supply most of the conditions.
 */
using BillableHours.Content.Figures;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>A day in the first office, seen from close by.</summary>
public sealed class StaffPictures : IPictureSet
{
    /// <summary>
    /// Given to each RunUntil on its own, so it limits one wait and not the whole day.
    /// </summary>
    private const float LongestWait = 1200;

    public void Take(Shots shots)
    {
        using var game = OfficeDriving.Open().Complete();
        var spawner = CharacterSpawner.Instance;
        Snap("briefcase", figure => figure.CurrentState == figure.InitialBriefcaseWalkingState, after: 7);
        Snap("typing", figure => figure.type == CharacterType.Lawyer && Plays(figure, Clips.Type));
        Snap("mopping", figure => figure.IsInActivity() && Plays(figure, Clips.Mop));
        spawner.lawyersCharacters[0].ShowTrashEmodji();
        // The condition names one figure and so holds at once; only the short run after it lets
        // the emoji get going before the picture.
        Snap("annoyed", figure => figure == spawner.lawyersCharacters[0], after: 0.3f);
        // Clients arrive 0.7 apart, 3.5 in all, and the queue, bonus and meeting pictures that
        // follow depend on them.
        for (var client = 0; client < 5; client++)
        {
            spawner.SpawnClient();
            game.Run(0.7f);
        }

        Snap("queue", spawner.reception.Contains, after: 5);
        Snap("bonuses", figure => figure.GetCurentScenario() == spawner.reception.failedLink);
        Snap("meeting", figure => Plays(figure, Clips.ShakeHands), after: 0.3f);
        Snap("waiting", figure => Stays(figure, "waiting"), after: 6);
        Snap("desk-work", figure => Stays(figure, "office-1"), after: 3);
        Snap("farewell",
            figure => figure.meetingLink?.lawyerNextLink is null && figure.type == CharacterType.Lawyer && Plays(figure, Clips.ShakeHands));
        Snap("repairing", figure => figure.IsInActivity() && Plays(figure, Clips.Repair));

        // Only a lawyer who is free at noon goes to the hearing, and a busy day may have none; so call it when one is.
        game.RunUntil(() => spawner.lawyersCharacters.Any(lawyer => lawyer.IsInDefaultRoute()), LongestWait, "a free lawyer");
        DigitalClock.Instance.StartCourtRoom();
        Snap("hearing", figure => Stays(figure, "hearing"), after: 8);
        Snap("lunch", figure => figure.type == CharacterType.Lawyer && Stays(figure, "kitchen"), after: 8);
        Snap("washroom", figure => Stays(figure, "washroom"), after: 3);
        Snap("library", figure => Stays(figure, "library"), after: 6);

        // The condition is tested only until it first holds. After the extra run the same figure
        // is photographed, whatever it is doing by then.
        void Snap(string name, Func<Character, bool> isSubject, float after = 1)
        {
            Character? subject = null;
            game.RunUntil(
                () => (subject = spawner.lawyersCharacters.Concat(spawner.allStaffCharacters).FirstOrDefault(isSubject)) is not null,
                LongestWait,
                name);
            game.Run(after);
            // The camera is aimed after the extra run, so it follows a subject that has walked on
            // meanwhile.
            var camera = CameraController.Instance.mobileCamera;
            (camera.Target, camera.Zoom) = (subject!.Node.Position + (camera.Node.Forward * 1.2f), camera.ClosestZoom);
            shots.Take("staff-" + name, game);
        }
    }

    /// <summary>
    /// A figure without an animation player counts as not playing.
    /// </summary>
    private static bool Plays(Character figure, AnimationClip clip) => figure.animationPlayerComp?.IsPlaying(clip) == true;

    /// <summary>
    /// The room is matched by the node name of the nearest ClickableSector above the occupied area.
    /// A missing area or sector gives null, which equals no room's name.
    /// </summary>
    private static bool Stays(Character figure, string room) =>
        figure.CurrentState == figure.OccupiedState && figure.inProgressArea?.Node.FindAbove<ClickableSector>()?.Node.Name == room;
}
