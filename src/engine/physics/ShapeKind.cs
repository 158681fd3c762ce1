/*
 * Selects which ShapeProxy size fields apply and which collision routine runs.
 */
namespace Headhunt.Engine.Physics;

internal enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
}
