using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Game.Characters;

/// <summary>
/// A pooled skin model: the character's animator, its dissolve and hologram effects, its two sounds, and the
/// slots where carried things and vehicles are mounted.
/// </summary>
public class CharacterModelKRV : RecyclableObject
{
    public const string vehicleTweenID = "vehicle_scale";

    public required CharacterAnimatorKRV animator;
    public List<Transform> jetpackSlots = [];
    public List<Transform> footSlots = [];
    public List<Transform> hoverBikeSlots = [];
    public bool debug;
    public EffectorControllerKRV? effector;
    public AudioClip? DieSound;
    public AudioClip? VoiceSound;
    public Transform? HandSlot;

    /// <summary>Where a carried worker sits.</summary>
    public Transform? StealSlot;

    private readonly List<VehicleModelKRV> vehicleModels = [];
    private bool vehicleActive;
    private VehicleDataKRV? currentVehicle;

    public CharacterAnimatorKRV Animator => animator;
    public EffectorControllerKRV? Effector => effector;
    public IReadOnlyList<VehicleModelKRV> VehicleModels => vehicleModels;
    public VehicleDataKRV? CurrentVehicle => currentVehicle;

    public override void OnSpawn()
    {
        base.OnSpawn();
        animator.SetState(AnimationState.Locomotion);
    }

    public override void OnRecycled()
    {
        base.OnRecycled();
        RemoveVehicle();
        // It may be worn again later by someone who is not invisible, so it goes back in its own paint.
        effector?.SetInvisible(false);
    }

    public void SetVehicle(VehicleDataKRV vehicle)
    {
        RemoveVehicle();
        currentVehicle = vehicle;
        animator.ChangeVehicle(vehicle.Type);
        foreach (var slot in GetVehicleSlots(vehicle.Slot))
        {
            var mount = PoolObjects.Ins.Spawn(vehicle.Model, slot);
            if (mount == null) continue;
            mount.Transform.LocalScale = Vector3.One;
            vehicleModels.Add(mount);
        }
    }

    public void RemoveVehicle()
    {
        currentVehicle = null;
        vehicleModels.Recyle();
        animator.ChangeVehicle(VehicleType.Foot);
        if (debug) Log.Info("Remove vehicle");
    }

    /// <summary>Shows or hides the slots of the mounted vehicle; a vehicle that is always on stays shown.</summary>
    public void ActiveVehicle(bool value)
    {
        if (currentVehicle == null) return;
        value = value || currentVehicle.AlwayTurnOn;
        if (vehicleActive == value) return;
        vehicleActive = value;
        Tweens.Kill(vehicleTweenID);
        foreach (var slot in GetVehicleSlots(currentVehicle.Slot))
        {
            slot.SceneObject.SetActive(value);
            if (!value) continue;
            slot.LocalScale = Vector3.Zero;
            slot.ScaleTo(Vector3.One, 0.3f).WithEase(Ease.OutBack).WithId(vehicleTweenID);
        }
    }

    public List<Transform> GetVehicleSlots(VehicleSlot slot) => slot switch
    {
        VehicleSlot.HoverBike => hoverBikeSlots,
        VehicleSlot.Jetpack => jetpackSlots,
        _ => footSlots,
    };
}
