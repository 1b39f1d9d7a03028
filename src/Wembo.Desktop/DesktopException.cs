namespace Wembo.Desktop;

/// <summary>A reason the game cannot start or go on here, worded for the person at the keyboard, in one line.</summary>
public sealed class DesktopException(string message) : Exception(message);
