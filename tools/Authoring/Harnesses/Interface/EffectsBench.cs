/*
 * Builds a bench whose keys set off the game's visual effects one at a time. One UIAnimations
 * component makes the flights, starting from the source coin and heading for the target picture,
 * both of which stand in the bench's top row. The flights pop-up is different: its keys go to the
 * AnimationsManager instance, found when they are pressed, so one must exist by then. The
 * furniture flash reaches beyond the bench to objects in the loaded scenes.
 */
using BillableHours.Content;
using BillableHours.Content.Widgets;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Interface.Upgrades;
using static BillableHours.Authoring.Harnesses.Interface.InterfaceHarnesses;
using static BillableHours.Content.Modelling.Shapes;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Authoring.Harnesses.Interface;

/// <summary>The trial flights, the flash, the spinner and the backlight.</summary>
internal static class EffectsBench
{
    public static Node Build()
    {
        // The target is one node used twice: shown in the row below and given to UIAnimations as
        // the place to fly to.
        var (source, target) = (Coin(), Picture("goals", 48));
        // TemplateOf ignores its argument, so it answers with a coin whatever it is asked to copy.
        // The node is untouchable because the copies pass over the keys.
        var effects = new Node("Copies").Untouchable().Add(new UIAnimations
        {
            moveTo = target,
            TemplateOf = _ => new Template(() => Coin().Pinned(Anchor.Center)),
            moneyBill = new Template(() => Box(0.6f, 0.3f, 0.02f).In(Palette.Buy).ToNode("Bill")),
            hexagon = new Template(() => Box(0.12f, 0.12f, 0.03f).In(Palette.Gold).ToNode("Fleck")),
        });
        var flights = FlightsPopUp();
        // Shares the node of the flight effects, so attaching that node at the end brings both
        // components in.
        var flasher = effects.Node.Add(new UpgradesManagerDummy());
        var spinner = Spinner();
        var backlight = Picture("rays", 96, Palette.Gold).With(new BacklightAnimation());

        return Bench(
                "Effects",
                Well(Row(source, Spacer(), spinner.Node, backlight, Spacer(), target)),
                Row(Key("Move to", () => effects.MoveTo(source)), Key("Sprites out", () => effects.SpritesOut(source))),
                Row(Key("One by one", () => effects.OneByOne(source)), Key("With rotation", () => effects.PresentWithRotation(source))),
                Row(Key("Money cloud", effects.MoneyAnimation), Key("Flights", flights.OnShowPopUp)),
                Row(Key("Show spinner", spinner.ShowLoadingIndicator), Key("Hide spinner", spinner.HideLoadingIndicator)),
                Row(Key("Flash the furniture", () => FlashFurniture(flasher))))
            .With(flights.Node, effects.Node);
    }

    /// <summary>
    /// Makes a new node at each call, which keeps the flying copies separate from the coin on show.
    /// </summary>
    private static Node Coin() => Picture("money", 48);

    /// <summary>
    /// Six hexagons on a circle of radius 30, one every 60 degrees: for i = 1 the offset is 30 *
    /// cos 60° = 15 across and 30 * sin 60° = about 26 along the other axis.
    /// </summary>
    private static LoadingIndicator Spinner() => new Node("Spinner")
        .Sized(96, 96)
        .With(Enumerable.Range(0, 6).Select(i =>
            Picture("hexagon", 28, Palette.Teal).Pinned(Anchor.Center, 30 * float.CosPi(i / 3f), 30 * float.SinPi(i / 3f))))
        .Add(new LoadingIndicator());

    private static TestAnimationsPopUpManager FlightsPopUp() => PopUpFrame.Dialog(
            "FlightTest",
            "Reward flights",
            "bill",
            Row(
                Key("Money", () => AnimationsManager.Instance.TestAnimationMoney()),
                Key("Gems", () => AnimationsManager.Instance.TestAnimationGems())))
        .Add(new TestAnimationsPopUpManager());

    /// <summary>
    /// Finds every mesh under a node with an ItemBonusLevel and blinks those whose renderer is
    /// running, so hidden or disabled parts are passed over. With no such item in the scenes the
    /// key does nothing.
    /// </summary>
    private static void FlashFurniture(UpgradesManagerDummy flasher)
    {
        var parts = Stage.Current.Scenes.FindAll<ItemBonusLevel>().SelectMany(level => level.Node.FindAll<MeshRenderer>());
        foreach (var part in parts.Where(each => each.IsRunning))
        {
            flasher.BlinkItem(part.Node);
        }
    }
}
