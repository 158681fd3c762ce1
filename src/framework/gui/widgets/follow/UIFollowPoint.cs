using Headhunt.Engine;

namespace ZTExtension.UI;

/// <summary>
/// The world-side anchor of a screen widget: it spawns one follower of its own on first use and shows and hides
/// it with itself.
/// </summary>
public class UIFollowPoint<T> : Component where T : TransformFollowerUI
{
    public required Template<T> followerPrefab;

    protected T? spawnedFollower;

    /// <summary>The anchor's follower, spawned afresh when there is none or it was destroyed.</summary>
    public T Follower
    {
        get
        {
            if (!Exists(spawnedFollower)) RespawnFollower();
            return spawnedFollower!;
        }
    }

    protected override void OnEnable()
    {
        if (Exists(spawnedFollower)) spawnedFollower!.SceneObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (Exists(spawnedFollower)) spawnedFollower!.SceneObject.SetActive(false);
    }

    // Destroyed with the anchor rather than pooled: its target is gone for good.
    protected override void OnDestroy()
    {
        if (Exists(spawnedFollower)) spawnedFollower!.SceneObject.Destroy();
    }

    public void RespawnFollower()
    {
        DestroyFollower();
        var follower = TransformFollowerManager.Ins!.SpawnControlPositionUI(followerPrefab, Transform);
        spawnedFollower = follower;
        OnSpawnFollower(follower);
    }

    /// <summary>Returns the follower to the pool.</summary>
    public void DestroyFollower()
    {
        if (spawnedFollower == null) return;
        spawnedFollower.Recycle();
        spawnedFollower = null;
    }

    protected virtual void OnSpawnFollower(T follower) { }
}
