using System.Diagnostics.CodeAnalysis;

namespace BillableHours.Engine.Scenes;

/// <summary>The one way to ask whether something is still there.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Node.IsDestroyed: false };
}
