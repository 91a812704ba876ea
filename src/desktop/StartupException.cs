namespace Sidings.Desktop;

/// <summary>The game cannot start. The message is one line, meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
