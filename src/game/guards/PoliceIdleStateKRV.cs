namespace Headhunt.Game.Guards;

/// <summary>Where a police officer ends once his health is gone.</summary>
public class PoliceIdleStateKRV : BaseState<PoliceBotKRV>;
