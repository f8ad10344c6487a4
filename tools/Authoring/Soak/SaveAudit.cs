using System.Text.Json;
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Authoring.Soak;

/// <summary>Whatever was bought, hired or paid must be stored already, or a kill would lose it or let it be claimed again.</summary>
internal static class SaveAudit
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The names of the things that a kill at this moment would change.</summary>
    public static IEnumerable<string> Unsaved(GameDriver game)
    {
        var stored = game.Machine.Stored<GameData>(GameManager.KeyOf(game.Stage.Scenes.Active.Name));
        var storedProfile = game.Machine.Stored<UserProfile>(UserProfileManager.path);
        return Holdings(game.Cash(), GameData.current, UserProfile.current)
            .Except(Holdings(stored.totalmoney.value, stored, storedProfile))
            .Select(holding => holding.Name);
    }

    private static (string Name, string Value)[] Holdings(float cash, GameData office, UserProfile profile) =>
    [
        ("cash", Json(cash)),
        ("levels", Json(office.upgradableItems)),
        ("support staff", Json(office.linkedCharactersDict)),
        ("lawyers", Json(office.lawyersLinks)),
        ("goals", Json(office.unlockedAchievements)),
        ("cards", Json(office.cards)),
        ("filed cases", Json(office.expeditions.Count(each => each.IsFinished || each.type == ExpeditionType.InProgress))),
        ("gems", Json(profile.gems)),
        ("inventions", Json(profile.unlockedInventions)),
    ];

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, WithFields);
}
