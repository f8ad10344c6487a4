using SDL;

namespace BillableHours.Desktop.Outside;

/// <summary>Hands web, mail and store addresses to the system. Anything else could start a program, and is refused.</summary>
internal static class Browser
{
    public static bool Open(string address) => Vet(address) is { } safe && SDL3.SDL_OpenURL(safe);

    public static string? Vet(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto" or "market"
            && !address.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || letter == '"')
            ? address
            : null;
}
