/*
 * Damages data files in memory and checks that the reader's message leads to the spot. Each case
 * goes through Readers twice, first with the text as it is and then with one part replaced, and
 * the second run must throw InvalidDataException. The message must begin with the file name, hold
 * the expected place and reason, and stay on one line.
 */
using BillableHours.Content;
using BillableHours.Content.Screens.Sponsors;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Courtroom.Scenarios;

namespace BillableHours.Tests.Content.Data;

public sealed class DataFileTests
{
    /// <summary>
    /// Ties each file to the type it is read as. A case for a file without an entry here fails on
    /// the lookup.
    /// </summary>
    private static readonly Dictionary<string, Func<string, object>> Readers = new()
    {
        ["scenarios.json"] = text => DataFile.Json<BigCaseScenarioItem[]>("scenarios.json", text),
        ["judge.json"] = text => DataFile.Json<BigCaseQuestions>("judge.json", text),
        ["sponsors.json"] = text => DataFile.Json<Sponsor[]>("sponsors.json", text),
        ["worlds.json"] = text => DataFile.Json<Worlds.World[]>("worlds.json", text),
        ["prose.json"] = text => DataFile.Json<Dictionary<string, string>>("prose.json", text),
    };

    [Theory]
    [InlineData("scenarios.json", "\"clientGender\": \"Female\"", "\"clientGender\": \"Femail\"",
        "line 6: entry 0 (\"The prize marrow that vanished the night...\"), field clientGender", ": not one of Male, Female")]
    [InlineData("scenarios.json", "\"witnessName\": \"Bristow\",", "", "entry 0 (\"The prize marrow", "field witnessName is missing")]
    [InlineData("scenarios.json", "\"chance\": 55", "\"chance\": \"high\"", "line 4: entry 0", "field chance:")]
    [InlineData("scenarios.json", "\"clue\": \"The Major", "\"x\": \"The Major", "entry 0", "field questions[0].clue is missing")]
    [InlineData("scenarios.json", "\"description\": \"The prize", "\"description\" \"The prize", "line 3: entry 0", "field (none):")]
    [InlineData("judge.json", "\"question\": \"Order", "\"quest\": \"Order", "entry \"judgeStart\"", "field [0].question is missing")]
    [InlineData("sponsors.json", "\"act\": \"Jitter\"", "\"act\": \"jitter\"",
        "line 12: entry 0 (\"Grounds for Appeal\"), field act", ": not one of Jitter, Sweep, Hammer, Hop")]
    [InlineData("worlds.json", "\"sprite\": \"logo-town\"", "\"sprite\": \"logo-twn\"",
        "entry 0 (\"Maple Street\"), field sprite:", "no icon named logo-twn")]
    [InlineData("prose.json", "\"loading.firstTip\": \"Unlocking", "\"loading.firstTip\": 3, \"_\": \"Unlocking",
        "line 3: entry \"loading.firstTip\"", "")]
    [InlineData("prose.json", "\"loading.firstTip\": \"Unlocking", "\"loading.motto\": \"Unlocking",
        "line 3: entry \"loading.motto\"", ": Duplicate properties")]
    public void A_damaged_file_names_its_place_in_one_line(string file, string part, string damage, string place, string reason)
    {
        var text = DataFile.Text(file);
        // If the data is edited and the part is gone, Replace would change nothing; this fails
        // first and shows the outdated case.
        Assert.Contains(part, text);
        // The untouched text must load, so the fault below comes from the damage alone.
        Readers[file](text);

        var fault = Assert.Throws<InvalidDataException>(() => Readers[file](text.Replace(part, damage)));

        Assert.StartsWith(file + ", ", fault.Message);
        Assert.Contains(place, fault.Message);
        Assert.Contains(reason, fault.Message);
        Assert.DoesNotContain('\n', fault.Message);
    }
}
