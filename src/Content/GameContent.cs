/*
 * Gathers the title, the icon and the scenes into one GameDefinition. Each scene is a name with a
 * delegate, so defining the game builds no scene.
 */
using BillableHours.Content.Courtroom;
using BillableHours.Content.Loading;
using BillableHours.Content.Offices;
using BillableHours.Game;
using BillableHours.Game.Core.Loading;

namespace BillableHours.Content;

/// <summary>The whole game, ready for a host.</summary>
public static class GameContent
{
    /// <summary>
    /// The offices go in first through the constructor, which throws if two share a scene name. The
    /// three entries below are set by index, so they would replace an office of the same name
    /// instead.
    /// </summary>
    public static GameDefinition Define(BuildSettings? settings = null) => new()
    {
        Title = "Billable Hours",
        Icon = Icon.Find("logo"),
        FindSprite = Icon.Find,
        FirstScene = LoadingSceneStart.SceneName,
        Scenes = new Dictionary<string, Action<Node>>(OfficeDesign.All.Select(SceneOf))
        {
            [LoadingSceneStart.SceneName] = root => LoadingScene.Build(root, settings ?? new BuildSettings()),
            [TransitionManager.SceneName] = TransitionScene.Build,
            [CaseScene.Name] = CaseScene.Build,
        },
    };

    private static KeyValuePair<string, Action<Node>> SceneOf(OfficeDesign office) =>
        new(office.SceneName, root => OfficeScene.Build(root, office));
}
