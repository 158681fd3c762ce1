/*
 * View distances and local positions, held by GameConfigsKRV as TPSConfigs and zero until set.
 */
using System.Numerics;

namespace Headhunt.Game.Data;

public class ViewConfigs
{
    public float PlayerRadius;
    public float CameraDistance;
    public Vector3 CFTLocalPosition;
    public Vector3 GraphicLocalPosition;
}
