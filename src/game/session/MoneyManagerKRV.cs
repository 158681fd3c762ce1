using ZTExtension;

namespace Headhunt.Game.Session;

/// <summary>A level manager of the game's scenes that has nothing to do of its own: money lives with each world.</summary>
public sealed class MoneyManagerKRV : Singleton<MoneyManagerKRV>;
