namespace Wheelhouse.Desktop;

/// <summary>The machine cannot show the game. The message is one line, fit for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
