/*
 * Grades a landing as normal or hard; an unset field reads Normal.
 */
namespace Headhunt.Game.Characters;

public enum LandingType
{
    Normal = 0,
    Hard = 1,
}
