using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Game.Characters;

/// <summary>
/// How a character shows itself: a visual root that wears one pooled skin model, turns towards a target
/// rotation, and mounts a vehicle's models on the skin. A new skin keeps the walking blend, the vehicle and
/// the time mode of the one before.
/// </summary>
public sealed class CharacterGraphicKRV : Component
{
    /// <summary>How fast <see cref="UpdateRotation"/> turns.</summary>
    public float rotationSpeed = 10f;

    /// <summary>The skin model's parent.</summary>
    public Transform? main;

    /// <summary>Models animate on real time, for the previews of popups that pause the game.</summary>
    public bool unscaleAnimation;

    public Action? OnDestroyOldModel;
    public Action<CharacterModelKRV>? OnChangeModel;

    private Tween? rotateTween;
    private Quaternion targetRotation = Quaternion.Identity;
    private float animatorSpeed;
    private float moveSpeed;
    private bool isInvisible;

    static CharacterGraphicKRV() => StaticState.Register(() =>
    {
        OnEquipVehicle = null;
        OnToggleFly = null;
    });

    public static event Action<VehicleDataKRV>? OnEquipVehicle;

    /// <summary>Raised with whether the character now flies.</summary>
    public static event Action<bool>? OnToggleFly;

    public CharacterModelKRV? Model { get; private set; }
    public VehicleDataKRV? CurrentVehicle { get; private set; }
    public bool HasVehicle => CurrentVehicle != null;
    public Quaternion CurrentRotation => (main ?? Transform).Rotation;
    public Quaternion TargetRotation => targetRotation;
    public float AnimatorSpeed => animatorSpeed;
    public float MoveSpeed => moveSpeed;
    public bool IsInvisible => isInvisible;

    protected override void OnInit() => Model ??= PlacedModel();

    // A parent initialises before its children become active, so the placed model is looked for among all
    // children and taken if it and every object up to this one are switched on.
    private CharacterModelKRV? PlacedModel()
    {
        foreach (var model in SceneObject.GetAllInChildren<CharacterModelKRV>(includeInactive: true))
        {
            var on = true;
            for (var t = model.Transform; on && t != Transform; t = t.Parent!) on = t.SceneObject.ActiveSelf;
            if (on) return model;
        }
        return null;
    }

    /// <summary>Wears the skin's model in place of the current one, which goes back to the pool.</summary>
    public void ChangeModel(SkinDataKRV skin)
    {
        if (Model != null)
        {
            Model.Recycle();
            OnDestroyOldModel?.Invoke();
        }
        Model = PoolObjects.Ins.Spawn(skin.ModelPrefab, main ?? Transform);
        if (Model == null) return;
        Model.Transform.LocalScale = Vector3.One;
        Model.Animator.SetMoveSpeed(moveSpeed);
        if (CurrentVehicle != null) Model.SetVehicle(CurrentVehicle);
        Model.Animator.SetUnscale(unscaleAnimation);
        OnChangeModel?.Invoke(Model);
    }

    public void SetRotation(Quaternion rotation)
    {
        targetRotation = rotation;
        Transform.Rotation = rotation;
    }

    public void SetTargetRotation(Quaternion rotation) => targetRotation = rotation;

    /// <summary>One step of the eased turn towards the target; called every frame by its owner.</summary>
    public void UpdateRotation() =>
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, targetRotation, Math.Clamp(rotationSpeed * Time.DeltaTime, 0f, 1f));

    public void RotateTo(Quaternion rotation)
    {
        targetRotation = rotation;
        rotateTween?.Kill();
        var t = Transform;
        rotateTween = Tweens.To(() => t.Rotation, v => t.Rotation = v, rotation, 0.5f).BoundTo(t);
    }

    public void SetVehicle(VehicleDataKRV vehicle)
    {
        OnEquipVehicle?.Invoke(vehicle);
        RemoveVehicle();
        CurrentVehicle = vehicle;
        Model?.SetVehicle(vehicle);
        OnToggleFly?.Invoke(vehicle.IsFly);
    }

    public void RemoveVehicle()
    {
        CurrentVehicle = null;
        Model?.RemoveVehicle();
        OnToggleFly?.Invoke(false);
    }

    /// <summary>The hologram look while invisible.</summary>
    public void SetInvisible(bool value)
    {
        isInvisible = value;
        Model?.Effector?.SetInvisible(value);
    }

    public void SetMoveSpeed(float value)
    {
        moveSpeed = value;
        Model?.Animator.SetMoveSpeed(value);
    }

    public void SetAnimatorSpeed(float value)
    {
        animatorSpeed = value;
        Model?.Animator.SetSpeed(value);
    }
}
