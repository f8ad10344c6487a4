namespace BillableHours.Game.Interface.SupportStaff;

/// <summary>Marks a view that hires staff. It has no behaviour.</summary>
public sealed class HiringStaffView : Component;
