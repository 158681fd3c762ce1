using ZTExtension;

namespace Headhunt.Game.Pickups;

/// <summary>A coin out of the pool, which flies with its jumper.</summary>
public sealed class CoinKRV : RecyclableObject
{
    public required JumpObjectKRV Jumper;
}
