using BillableHours.Content.Offices;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Authoring;

/// <summary>The offices as the command line names them, from 1.</summary>
internal static class OfficeNumbers
{
    public static string[] All => [.. OfficeDesign.All.Select(office => Numbers.Plain(office.Index + 1))];
}
