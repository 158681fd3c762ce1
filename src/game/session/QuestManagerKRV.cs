using Headhunt.Engine;

namespace Headhunt.Game.Session;

/// <summary>Sits in the game's scenes with nothing to do yet: the game has no quests.</summary>
public sealed class QuestManagerKRV : Component;
