/*
 * Pairs a lower and an upper X angle, both zero until set.
 */
namespace Headhunt.Game.Data;

public class CameraRotatorConfig
{
    public float MinAngleX;
    public float MaxAngleX;
}
