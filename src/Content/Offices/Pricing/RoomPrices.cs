namespace BillableHours.Content.Offices.Pricing;

/// <summary>One line of a price table. The last three are for an item of ordinary worth.</summary>
/// <param name="Opening">What the room costs.</param>
/// <param name="BuildSeconds">How long it takes to build.</param>
/// <param name="Item">What an item's first level costs.</param>
/// <param name="Income">What that level adds to the hourly income.</param>
/// <param name="Energy">What each look of a powered item uses or, in the technical room, what each level supplies.</param>
public sealed record RoomPrices(float Opening, float BuildSeconds, float Item = 0, float Income = 0, float Energy = 0);
