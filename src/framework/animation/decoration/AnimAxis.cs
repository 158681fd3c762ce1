/*
 * Picks the axis of local position that ComplexYoyoAnimation bobs along.
 */
namespace ZTExtension.Animation;

public enum AnimAxis
{
    X = 0,
    Y = 1,
    Z = 2,
}
