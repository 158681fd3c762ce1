using Headhunt.Engine;

namespace Headhunt.Game.Session;

/// <summary>Sits in the game's scenes with nothing to do: screen rays are the camera's.</summary>
public sealed class RaycastManagerKRV : Component;
