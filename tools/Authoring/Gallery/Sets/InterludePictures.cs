/*
 * Starts the game from its beginning rather than in an office, to catch the loading screen, then
 * loads the later offices in turn for their transitions and queues the restored-save notice by
 * hand.
 */
using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Engine.Storage;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>The screens before and between the offices.</summary>
public sealed class InterludePictures : IPictureSet
{
    public void Take(Shots shots)
    {
        using var game = new GameDriver(GameContent.Define());
        game.Run(3.2f);
        shots.TakeBothSizes("loading", game);

        // Office 0 is left out; names count from one, so office 1 gives transition-2.
        for (var office = 1; office < WorldCatalog.Worlds._worlds.Count; office++)
        {
            Singles.Require<UserProfileManager>().LoadScene(office);
            game.Run(2.2f);
            shots.TakeBothSizes($"transition-{office + 1}", game);
        }

        game.Stage.Notices.Enqueue(SaveStore.RestoredNotice);
        shots.Take("save-notice", game);
    }
}
