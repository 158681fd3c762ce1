using Headhunt.Engine;

namespace API.LogEvent;

/// <summary>Where the publishing tools keep the attribution settings; the game gives it nothing to do.</summary>
public sealed class MMPEditor : Component;
