using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Cameras;

/// <summary>
/// The game's virtual cameras, one enabled at a time, following and looking at one target. Switching to the
/// next one lets the brain on the main camera blend between them. It also sets their field of view from the
/// player's setting, their framing distance, shakes them, and can switch the camera off.
/// </summary>
public sealed class VirtualCameraControllerKRV : Singleton<VirtualCameraControllerKRV>
{
    public List<VirtualCamera> cameras = [];
    public float minFOV = 50f;
    public float maxFOV = 75f;
    public float baseDistance = 9f;

    public float bigShakeMagnitude = 2f;
    public float smallShakeMagnitude = 1f;
    public float smallShakeDuration = 0.2f;

    private CameraNoise? _channelPerlin;
    private CameraBrain? mainCamera;
    private VirtualCamera? currentCamera;
    private int currentCameraIndex;
    private List<CameraCollision> colliders = [];
    private Action<float>? fovChanged;
    private Routine? shake;

    /// <summary>The current camera is switched off: nothing follows the player.</summary>
    public bool isDisabled { get; private set; }

    /// <summary>How long a switch between cameras blends.</summary>
    public float TimeChangeCamera => Brain?.DefaultBlend ?? 0f;

    public VirtualCamera? CurrentCamera => currentCamera;
    public int CurrentCameraIndex => currentCameraIndex;

    // The main camera may come up after this rig; it is looked for again until found.
    private CameraBrain? Brain => mainCamera ??= Camera.Main?.Get<CameraBrain>() ?? CameraBrain.Current;

    protected override void SetUp()
    {
        mainCamera = Camera.Main?.Get<CameraBrain>() ?? Get<CameraBrain>();
        colliders = SceneObject.GetAllInChildren<CameraCollision>(includeInactive: true);
        currentCameraIndex = 0;
        currentCamera = cameras.Count > 0 ? cameras[0] : null;
        foreach (var c in cameras) c.Enabled = false;
        if (currentCamera != null) currentCamera.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        ApplyFieldOfView(DataManagerKRV.Ins?.FOVSeting ?? 0.5f);
        fovChanged = ApplyFieldOfView;
        DataManagerKRV.OnChangeFOV += fovChanged;
    }

    protected override void OnDestroy()
    {
        if (fovChanged != null) DataManagerKRV.OnChangeFOV -= fovChanged;
        base.OnDestroy();
    }

    private void ApplyFieldOfView(float setting)
    {
        var fov = minFOV + setting * (maxFOV - minFOV);
        foreach (var c in cameras) c.FieldOfView = fov;
    }

    /// <summary>Makes the current camera follow and look at the target, after moving on to the next camera when asked.</summary>
    public void SetCameraFollow(Transform target, bool switchCam)
    {
        if (switchCam) SwitchCamera();
        if (currentCamera == null) return;
        currentCamera.Follow = target;
        currentCamera.LookAt = target;
    }

    public bool IsFollowing(Transform target) => currentCamera != null && ReferenceEquals(currentCamera.Follow, target);

    public void SetFollowDistance(float distance)
    {
        foreach (var c in cameras) c.Distance = distance;
    }

    public void ResetBaseViewDistance() => SetFollowDistance(baseDistance);

    /// <summary>Switches the current camera on or off; while off the picture stays where it was.</summary>
    public void ActiveCamera(bool active)
    {
        if (cameras.Count == 0) return;
        currentCamera = cameras[currentCameraIndex];
        currentCamera.Enabled = active;
        isDisabled = !active;
    }

    public void ToggleCollider(bool value)
    {
        foreach (var c in colliders) c.Enabled = value;
    }

    public void CameraBigShake(float duration) => Shake(bigShakeMagnitude, duration);

    public void CameraSmallShake() => Shake(smallShakeMagnitude, smallShakeDuration);

    private void Shake(float magnitude, float duration)
    {
        var noise = currentCamera?.Get<CameraNoise>();
        if (noise == null) return;
        _channelPerlin = noise;
        noise.AmplitudeGain = magnitude;
        StopRoutine(shake);
        shake = StartRoutine(CalmDown(noise, duration));
    }

    private static IEnumerator CalmDown(CameraNoise noise, float duration)
    {
        yield return Wait.Seconds(duration);
        Tweens.To(() => noise.AmplitudeGain, v => noise.AmplitudeGain = v, 0f, 1f).BoundTo(noise);
    }

    private void SwitchCamera()
    {
        if (cameras.Count == 0) return;
        if (currentCamera != null) currentCamera.Enabled = false;
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Count;
        currentCamera = cameras[currentCameraIndex];
        currentCamera.Enabled = true;
    }
}
