namespace BillableHours.Engine;

/// <summary>Abandons a long piece of work because the game has been asked to close. The host ends the game as usual.</summary>
public sealed class ClosingException() : Exception("The game is closing.");
