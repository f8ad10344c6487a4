using System.Reflection;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Authoring.Reports;

/// <summary>Describes a component by its authored properties, heeding <see cref="ConditionalHideAttribute"/>.</summary>
public static class Inspector
{
    /// <summary>A property that does not apply is put in brackets, or left out if it asks to be hidden.</summary>
    public static IEnumerable<string> Describe(Component component) =>
        from property in component.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        where property.SetMethod is { IsPublic: true }
        let rule = property.GetCustomAttribute<ConditionalHideAttribute>()
        let applies = rule is null || Applies(rule, component)
        where applies || rule is { Hides: false }
        let line = $"{property.Name} = {Show(property.GetValue(component))}"
        select applies ? line : $"({line})";

    private static bool Applies(ConditionalHideAttribute rule, Component component) =>
        rule.CompareValue.Equals(component.GetType().GetProperty(rule.SourceField)?.GetValue(component)) != rule.Inverse;

    private static string? Show(object? value) => value switch
    {
        null => "none",
        Component linked => linked.Node.Name,
        Node linked => linked.Name,
        IEnumerable<object> list => $"[{string.Join(", ", list.Select(Show))}]",
        _ => value.ToString(),
    };
}
