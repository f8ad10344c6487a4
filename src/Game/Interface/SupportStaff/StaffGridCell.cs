/*
 * Wraps a cell node that must have the three named children, and switches it between an add sign
 * and a staff picture. Show can be called again on the same cell.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Interface.SupportStaff;

/// <summary>One staff place, empty or filled.</summary>
public sealed class StaffGridCell(Node cell)
{
    private readonly Image addStaffImage = cell.Child("AddImage").Get<Image>();
    private readonly Image staffMemberThubnailImg = cell.Child("ThumbnailImage").Get<Image>();
    private readonly Button actionButton = cell.Child("Button").Get<Button>();

    public Node gameObject { get; } = cell;

    public void Show(CharacterType type, bool isFilled, Action onClick)
    {
        addStaffImage.Node.Active = !isFilled;
        staffMemberThubnailImg.Node.Active = isFilled;
        staffMemberThubnailImg.Sprite = CustomizationManager.Instance.GetSpriteForCharacterType(type);
        // Drops the handler of an earlier Show, so that a click runs only the latest action.
        actionButton.Clicked.Clear();
        actionButton.OnClick(onClick);
    }
}
