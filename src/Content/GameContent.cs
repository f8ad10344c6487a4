using BillableHours.Content.Icons;

namespace BillableHours.Content;

/// <summary>The whole game, ready for a host.</summary>
public static class GameContent
{
    public static GameDefinition Define() => new()
    {
        Title = "Billable Hours",
        Icon = Icon.Find("logo"),
        FindSprite = Icon.Find,
        FirstScene = "_LoadingScene",
        Scenes = new Dictionary<string, Action<Node>>
        {
            ["_LoadingScene"] = _ => { },
        },
    };
}
