namespace Headhunt.Game.Workers;

/// <summary>A plain world button: a worker's buy button, a slot's steal button.</summary>
public class WorldButtonKRV : WorldButtonPointKRV<FollowTransformButtonKRV>;
