namespace BillableHours.Game.Courtroom.Staging;

/// <summary>Furnishes the interview room anew for each case. Below it are groups, in each a container, and in that the variants.</summary>
public sealed class BigCaseOfficeInterior : Component
{
    /// <summary>The name of a group that has no variants.</summary>
    public const string FixedGroup = "Other";

    protected override void Start()
    {
        foreach (var group in Node.Children.Where(group => group.Name != FixedGroup))
        {
            var variants = group.Children[0].Children;
            var chosen = Stage.Random.Pick(variants);
            foreach (var piece in variants.Where(variant => variant != chosen).SelectMany(variant => variant.Children))
            {
                piece.Active = false;
            }
        }
    }
}
