namespace BillableHours.Game.Core.Utilities;

/// <summary>Tells an authoring tool that a field matters only while another has a certain value. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalHideAttribute(string sourceField, object? compareValue = null) : Attribute
{
    public string SourceField { get; } = sourceField;

    public object CompareValue { get; } = compareValue ?? true;

    /// <summary>Hides the field rather than greying it out.</summary>
    public bool Hides { get; init; }

    public bool Inverse { get; init; }
}
