using ZTExtension;

namespace API.LogEvent;

/// <summary>Marks the scene the publishing tools work on; the game gives it nothing to do.</summary>
public sealed class PellanPublisher : Singleton<PellanPublisher>;
