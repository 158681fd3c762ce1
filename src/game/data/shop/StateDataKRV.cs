namespace Headhunt.Game.Data;

/// <summary>A locked feature with nothing of its own.</summary>
public class StateDataKRV : LockedFeatureData;
