using Headhunt.Engine;

namespace Headhunt.Game.Player;

/// <summary>An exit receiver found by one overlap pass, and the object it sits on.</summary>
public readonly record struct PlayerExitData(IPlayerExitTriggerKRV Trigger, int ID, SceneObject AttachMain);
