/*
 * Adds the local scale GraphicScale uses for one state, unscaled by default.
 */
using System.Numerics;

namespace ZTExtension.GUI;

public class ScaleConfigs : GraphicAnimConfigs
{
    public Vector3 Scale = Vector3.One;
}
