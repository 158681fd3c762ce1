using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Session;

namespace Headhunt.Game.Cameras;

/// <summary>
/// The third-person camera's pivot. It sits on a point of the player and turns, at its own pace, towards a
/// yaw and pitch that drags on the screen change; the live virtual camera follows and looks at it. Inside a
/// side-view zone it is locked to the zone's direction and drags are lost.
/// </summary>
public sealed class RotatorKRV : Component
{
    /// <summary>Degrees of turn per screen pixel of drag at the middle setting.</summary>
    public float baseRotateStrength = 0.2f;

    /// <summary>How far the sensitivity setting moves the strength either side of the middle.</summary>
    public float rotateStrengthRange = 0.1f;

    public float rotateSpeed = 12f;
    public float minAngleX = -88f;
    public float maxAngleX = 88f;
    public Transform? followPoint;
    public Vector3 targetAngle;
    public Vector3 lockAngle;
    public Vector3 cftTargetPos;
    public float rotateStrength;
    public bool isTPS;
    public bool isLocked;

    private Action<float>? sensitivityChanged;

    protected override void OnFirstFrame()
    {
        Focus(false);
        ResetAngle();
        ApplySensitivity(DataManagerKRV.Ins?.SensitiveSeting ?? 0.5f);
        sensitivityChanged = ApplySensitivity;
        DataManagerKRV.OnChangeSensitive += sensitivityChanged;
    }

    protected override void OnDestroy()
    {
        if (sensitivityChanged != null) DataManagerKRV.OnChangeSensitive -= sensitivityChanged;
    }

    private void ApplySensitivity(float setting)
    {
        var low = baseRotateStrength - rotateStrengthRange;
        var high = baseRotateStrength + rotateStrengthRange;
        rotateStrength = low + setting * (high - low);
    }

    protected override void OnFrame()
    {
        if (followPoint != null) Transform.Position = followPoint.Position;
    }

    /// <summary>Turns towards the target; the player calls it first thing every frame.</summary>
    public void UpdateRotation()
    {
        var goal = Euler.ToQuaternion(isLocked ? lockAngle : targetAngle);
        var t = Math.Clamp(rotateSpeed * Time.DeltaTime, 0f, 1f);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goal, t);
    }

    /// <summary>A drag in screen pixels: sideways turns, upwards lowers the pitch.</summary>
    public void UpdateInput(Vector2 delta)
    {
        if (isLocked) return;
        targetAngle.Y += rotateStrength * delta.X;
        targetAngle.X = Math.Clamp(targetAngle.X - rotateStrength * delta.Y, minAngleX, maxAngleX);
    }

    /// <summary>Puts the camera back on this pivot, blending over from another camera when smooth.</summary>
    public void Focus(bool smooth)
    {
        if (isLocked) return;
        var cameras = VirtualCameraControllerKRV.Ins;
        if (cameras == null) return;
        cameras.ResetBaseViewDistance();
        cameras.SetCameraFollow(Transform, smooth);
    }

    public void Refocus(bool smooth)
    {
        Focus(smooth);
        ResetAngle();
    }

    /// <summary>Looks the way the follow point faces, at once.</summary>
    public void ResetAngle()
    {
        if (followPoint == null) return;
        targetAngle = Angles(followPoint);
        Transform.EulerAngles = targetAngle;
    }

    public void Lock(Transform point)
    {
        lockAngle = Angles(point);
        isLocked = true;
    }

    public void Unlock()
    {
        isLocked = false;
        Log.Info("Unlock");
    }

    public void SyncWithLockAngle() => targetAngle = lockAngle;

    /// <summary>Takes over where the scene's own camera was looking, so that handing back does not swing the view.</summary>
    public void SyncWitchCameraAngle()
    {
        var cameras = VirtualCameraControllerKRV.Ins;
        if (cameras != null) targetAngle = Angles(cameras.Transform);
    }

    public void Look(Transform point)
    {
        if (!isLocked) Transform.Rotation = point.Rotation;
        targetAngle = Angles(point);
        Log.Info($"Look {isLocked}: {point.Name}");
    }

    public void SetTargetAngleX(float angle) => targetAngle.X = angle;

    public void SetAngleX(float angle)
    {
        targetAngle.X = angle;
        Transform.EulerAngles = Transform.EulerAngles with { X = angle };
    }

    // Transforms report angles in 0..360, so a point tilted 10 degrees up reads as a pitch of 350: the first
    // drag would clamp that to the lower limit and flip the camera over. The pitch is taken as -180..180.
    private static Vector3 Angles(Transform t)
    {
        var e = t.EulerAngles;
        return e with { X = Euler.Signed(e.X) };
    }
}
