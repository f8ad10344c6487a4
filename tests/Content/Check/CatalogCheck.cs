/*
 * Holds the authored catalogs against the enums, schedules, scenes and icons that they have to
 * match, so that a gap shows here and not in the middle of play. Most checks read the built data
 * directly. The one on the lists of a scene plays from loading to the courtroom, because those
 * lists belong to objects that it finds in the running game.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Content.Courtroom;
using BillableHours.Content.Icons;
using BillableHours.Game;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Loading;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Tests.Content.Check;

public sealed partial class CatalogCheck
{
    private const int QuestionsAsked = 3;

    [Fact]
    public void Each_catalog_has_one_entry_for_everything_that_is_looked_up()
    {
        var catalogs = OfficeCatalogs.Build();
        // Two ordered lists are equal only if each value occurs once, so this catches a duplicate
        // entry as well as a missing one.
        Assert.Equal(Enum.GetValues<ItemBonusType>(), catalogs.itemBonuses.bonusesEntries.Select(entry => entry.type).Order());
        Assert.Equal(
            Enum.GetValues<CharacterType>().Except([CharacterType.None, CharacterType.Client]),
            catalogs.characterTypes.characterTypesEntries.Select(entry => entry.type).Order());
        // Event types are not compared with their whole enum: they must be unique and cover what
        // the schedules of all offices show.
        Assert.Distinct(catalogs.eventTypes.eventTypesEntries.Select(entry => entry.type));
        Assert.All(
            WorldCatalog.Worlds._worlds.SelectMany((_, office) => TimeEvent.ScheduleOf(office)),
            shown => Assert.Contains(catalogs.eventTypes.eventTypesEntries, entry => entry.type == shown.type));
        Assert.All(WorldCatalog.Worlds._worlds, world => Assert.Contains(world.name, GameContent.Define().Scenes.Keys));
        Assert.NotEmpty(catalogs.characterPrefabs.maleNames);
        Assert.NotEmpty(catalogs.characterPrefabs.femaleNames);
    }

    [Fact]
    public void No_list_that_a_scene_draws_from_is_empty()
    {
        using var game = new GameDriver(GameContent.Define());
        // Read before the game runs on to the office, while the loading scene with its tips is
        // still there.
        Assert.NotEmpty(game.Find<LoadingSceneStart>().tips);

        game.RunUntilOffice().FinishTutorial();
        Assert.Equal(
            Enum.GetValues<SoundElement.SoundType>(),
            SoundManager.Instance.sounds.Select(sound => sound._audioType).Order());

        game.TakeCase();
        var cast = BigCaseHumanoidsController.Instance;
        Assert.All([cast.lawyers, cast.judges, cast.clients, cast.maleClients, cast.femaleClients], Assert.NotEmpty);
    }

    [Fact]
    public void Every_case_can_be_heard_to_its_verdict()
    {
        var judge = CaseFiles.JudgeLines;
        Assert.All([judge.judgeStart, judge.judgeVertictWin, judge.judgeVertictLoose], Assert.NotEmpty);
        Assert.NotEmpty(CaseFiles.Scenarios);
        Assert.All(CaseFiles.Scenarios, scenario => Assert.True(
            scenario is { chance: >= 0 and <= 100, questions.Length: >= QuestionsAsked }, $"The case of {scenario.clientName}"));
    }

    [Fact]
    public void Every_sprite_tag_in_the_code_the_data_and_the_bonus_catalog_names_an_icon()
    {
        var texts = DataFile.Names.Select(DataFile.Text)
            .Concat(LiteralsBeside(typeof(BuildSettings)))
            .Concat(LiteralsBeside(typeof(Icon)));
        var names = texts.SelectMany(text => SpriteTag().Matches(text)).Select(tag => tag.Groups[1].Value).ToHashSet();
        // Guards the search itself: if it found no tags at all, the check at the end would pass
        // without having looked at one.
        Assert.Contains("gem_color", names);

        // The bonus catalog refers to its sprites by object and not by tag, so the pattern cannot
        // find them and their names are added here.
        names.UnionWith(OfficeCatalogs.Build().itemBonuses.bonusesEntries.Select(entry => entry.sprite.Name));
        Assert.DoesNotContain(names, name => Icon.Find(name) is null);
    }

    /// <summary>Every string literal of a type's assembly, since most labels get their text only in play.</summary>
    private static IEnumerable<string> LiteralsBeside(Type type)
    {
        using var assembly = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // The handle is an offset into the heap of user strings. Offset 0 would be the nil handle,
        // which ends the loop at once, so the walk starts at 1 and goes on until GetNextHandle has
        // no more to give.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            yield return metadata.GetUserString(literal);
        }
    }

    /// <summary>
    /// The group takes everything from the equals sign to the closing bracket, such as gem_color.
    /// Anything else written inside the tag would become part of the name and fail the lookup.
    /// </summary>
    [GeneratedRegex("<sprite name=([^>]+)>")]
    private static partial Regex SpriteTag();
}
