/*
 * Extension methods that turn a lawyer's record into a portrait and texts, so that screens calling
 * ShowIn agree.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Interface.Lawyers;

/// <summary>How a hired lawyer is shown on every screen.</summary>
public static class LawyerProfile
{
    public static Sprite Portrait(this CharSpecificLink lawyer)
    {
        // characterIndex has a meaning only together with isMale, which selects the set of sprites
        // it points into.
        var looks = CustomizationManager.Instance.characterPrefabs;
        return lawyer.isMale ? looks.GetMaleSprite(lawyer.characterIndex) : looks.GetFemaleSprite(lawyer.characterIndex);
    }

    public static void ShowIn(this CharSpecificLink lawyer, Image portrait, Label name, Label wage, Label bonuses)
    {
        portrait.Sprite = lawyer.Portrait();
        name.Text = lawyer.name;
        // Cuts off the fraction: a wage of 47.8 reads 47/h.
        wage.Text = $"{MathF.Floor(lawyer.wage.value)}/h";
        bonuses.Text = CustomizationManager.Instance.GetBenefitsListTextWithPrecentageAndPlus(lawyer.bonuses);
    }
}
