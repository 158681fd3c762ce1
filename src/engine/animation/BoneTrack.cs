namespace Headhunt.Engine.Animation;

/// <summary>
/// What a clip does to one bone: its local position, rotation and scale, each optional. The path names the
/// bone by child names below the animator's object ("Body/Arm.L"); an empty path is that object itself.
/// </summary>
public sealed class BoneTrack(string path, Vector3Curve? position = null, RotationCurve? rotation = null, Vector3Curve? scale = null)
{
    public string Path { get; } = path;
    public Vector3Curve? Position { get; } = position;
    public RotationCurve? Rotation { get; } = rotation;
    public Vector3Curve? Scale { get; } = scale;
}
