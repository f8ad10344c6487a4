/*
 * Plays the tutorial through once for each window shape, photographing every entry before
 * answering it. A new game is made for each shape, because answering uses the entries up.
 */
using BillableHours.Content;
using BillableHours.Game.Interface.Tutorial;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Every entry of the first office's tutorial.</summary>
public sealed class TutorialPictures : IPictureSet
{
    public void Take(Shots shots)
    {
        foreach (var (suffix, width, height) in Shots.BothSizes)
        {
            using var game = new GameDriver(GameContent.Define());
            game.RunUntil(() => Singles.Find<TutorialManager>() is not null);
            for (var entry = 1; game.IsInTutorial(); entry++)
            {
                game.Stage.Screen.Resize(width, height);
                game.Run(2.5f);
                shots.Take($"tutorial-{entry:00}{suffix}", game, width, height);
                // Shots.Take leaves the screen at the first window's size, so this shape is
                // restored before the answer is given.
                game.Stage.Screen.Resize(width, height);
                game.AnswerTutorial();
            }
        }
    }
}
