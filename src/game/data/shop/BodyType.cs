/*
 * Tells body from head for a BodyDataKRV, which counts as Body until set.
 */
namespace Headhunt.Game.Data;

public enum BodyType
{
    Body = 0,
    Head = 1,
}
