namespace Headhunt.Desktop;

/// <summary>The machine cannot show the game: no display, or no OpenGL 3.3 on it.</summary>
public sealed class DisplayUnavailableException(string reason) : Exception(reason);
