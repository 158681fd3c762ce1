/*
 * Exercises CharacterGraphicKRV in a small scene built by hand instead of the whole game. The
 * constructor makes a root with a "main" child, adds the graphic and steps the host once. Each
 * test then puts on skins from the shop list and vehicles, and checks which models hang where and
 * what the animator holds. Equip and fly announcements are gathered in one list in order of
 * arrival, and a counter shows how many mount models were built rather than reused. xUnit creates
 * a new instance for each test case, so host, list and counter start fresh.
 */
using System.Numerics;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Game.Tests.Characters;

/// <summary>A character graphic wearing the real skins: pooled models, the vehicle carried over, the eased turn.</summary>
public sealed class CharacterGraphicTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly ListShopDataKRV skins = Skins.Build();
    private readonly List<string> heard = [];
    /// <summary>
    /// Raised by the factories made in Vehicle, so it counts models built and not models mounted; a
    /// mount reused from the pool leaves it alone.
    /// </summary>
    private int mountsBuilt;
    private readonly CharacterGraphicKRV graphic;
    private readonly Transform main;

    public CharacterGraphicTests()
    {
        // Field initialisers have run by now, so the host and its preferences exist before the
        // first scene object is made.
        var root = new SceneObject("player graphic");
        main = new SceneObject("main", root.Transform).Transform;
        graphic = root.Add(new CharacterGraphicKRV { main = main, rotationSpeed = 6f });
        CharacterGraphicKRV.OnEquipVehicle += v => heard.Add("equip " + v.ID);
        CharacterGraphicKRV.OnToggleFly += fly => heard.Add("fly " + fly);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private SkinDataKRV Skin(int index) => (SkinDataKRV)skins.Datas[index];

    /// <summary>
    /// The model is handed over as a factory that raises the build count whenever it runs. Slot
    /// decides where the mount hangs, while Type is what the tests read back from the animator.
    /// </summary>
    private VehicleDataKRV Vehicle(string id, VehicleSlot slot, VehicleType type, bool fly = false, bool alwaysOn = false) => new()
    {
        ID = id,
        Slot = slot,
        Type = type,
        IsFly = fly,
        AlwayTurnOn = alwaysOn,
        Model = new Template<VehicleModelKRV>("vehicle/" + id, () =>
        {
            mountsBuilt++;
            return new SceneObject(id).Add(new VehicleModelKRV());
        }),
    };

    /// <summary>
    /// Searches beneath the given model instead of asking the graphic, so a test can also look at a
    /// model that has already been taken off.
    /// </summary>
    private List<VehicleModelKRV> Mounted(CharacterModelKRV model) =>
        model.SceneObject.GetAllInChildren<VehicleModelKRV>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_graphic_wears_the_model_its_template_holds_when_that_is_switched_on_and_none_otherwise(bool placedOn)
    {
        Assert.Null(graphic.Model);

        // Built switched off and switched on as a whole, as a template comes into a scene.
        var dressed = new SceneObject("preview");
        dressed.SetActive(false);
        var main = new SceneObject("main", dressed.Transform);
        var placed = CharacterModels.Build(Content.Art.Characters.CharacterLooks.Pirate);
        placed.Transform.SetParent(main.Transform, keepWorld: false);
        placed.SceneObject.SetActive(placedOn);
        var preview = dressed.Add(new CharacterGraphicKRV { main = main.Transform });
        dressed.SetActive(true);
        host.Step();
        Assert.Same(placedOn ? placed : null, preview.Model);

        preview.ChangeModel(Skin(0));
        // A model that was switched on has been adopted and goes to the pool when replaced. One
        // that was switched off was never the graphic's model, so the change leaves it out of the
        // pool.
        Assert.Equal(placedOn, placed.IsInPool);
    }

    [Fact]
    public void Changing_the_skin_sends_the_old_model_back_to_the_pool_and_takes_it_out_again_rather_than_building_anew()
    {
        var recycled = 0;
        CharacterModelKRV? announced = null;
        graphic.OnDestroyOldModel = () => recycled++;
        graphic.OnChangeModel = m => announced = m;

        graphic.ChangeModel(Skin(0));
        var ninja = graphic.Model!;
        Assert.Same(ninja, announced);
        Assert.Same(main, ninja.Transform.Parent);
        Assert.Equal(Vector3.One, ninja.Transform.LocalScale);
        // The first skin replaces nothing, so the callback for old models stays silent until the
        // second change.
        Assert.Equal(0, recycled);

        graphic.ChangeModel(Skin(1));
        var astronaut = graphic.Model!;
        Assert.NotSame(ninja, astronaut);
        Assert.Equal(1, recycled);
        Assert.True(ninja.IsInPool);
        Assert.False(ninja.SceneObject.ActiveSelf);
        // The pooled model must leave main as well as be switched off, or skins would pile up
        // under it.
        Assert.Single(main.Children);

        graphic.ChangeModel(Skin(0));
        Assert.Same(ninja, graphic.Model);
        Assert.False(ninja.IsDestroyed);
        Assert.True(astronaut.IsInPool);
        Assert.Equal(AnimationState.Locomotion, ninja.Animator.CurrentState);
    }

    [Fact]
    public void A_new_skin_takes_over_the_walking_blend_the_vehicle_and_the_time_mode_but_not_speed_or_hologram()
    {
        var jetpack = Vehicle("jetpack", VehicleSlot.Jetpack, VehicleType.Jetpack, fly: true);
        graphic.unscaleAnimation = true;
        graphic.ChangeModel(Skin(0));
        graphic.SetMoveSpeed(1f);
        graphic.SetVehicle(jetpack);
        graphic.SetAnimatorSpeed(2f);
        graphic.SetInvisible(true);
        // Kept before the change, because graphic.Model names the new model afterwards and the old
        // one must be shown to have lost its mount.
        var old = graphic.Model!;
        Assert.Single(Mounted(old));

        graphic.ChangeModel(Skin(3));
        var model = graphic.Model!;
        var engine = model.Animator.Animator;
        Assert.Empty(Mounted(old));
        var mount = Assert.Single(Mounted(model));
        Assert.Same(model.jetpackSlots[0], mount.Transform.Parent);
        // The new animator has to be told the vehicle type again: the jetpack reads 1, where a
        // character without a vehicle reads 0.
        Assert.Equal(1, engine.GetInt(CharacterAnimation.VehicleType));
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, engine.UpdateMode);
        // The old model ran at speed 2 and was a hologram; neither follows to the new one, which
        // runs at 1 in its own paint.
        Assert.Equal(1f, engine.Speed);
        Assert.False(model.Effector!.IsInvisible);

        host.Step(30);
        // The blend was set to 1 on the old model. The check accepts a value still on its way
        // there after thirty steps.
        Assert.True(engine.GetFloat(CharacterAnimation.MoveSpeed) > 0.9f);
        // A jump with the jetpack on flies.
        model.Animator.Jump();
        host.Step();
        Assert.Equal(CharacterAnimation.FlyState, engine.CurrentState.Name);
    }

    [Fact]
    public void A_model_left_as_a_hologram_comes_back_from_the_pool_in_its_own_paint()
    {
        graphic.ChangeModel(Skin(0));
        var ninja = graphic.Model!;
        host.Step();
        graphic.SetInvisible(true);
        graphic.ChangeModel(Skin(1));
        // This reaches the skin worn now, not the pooled ninja, so the ninja is never told to drop
        // the hologram and must recover its paint through the pool.
        graphic.SetInvisible(false);

        graphic.ChangeModel(Skin(0));
        Assert.Same(ninja, graphic.Model);
        host.Step();
        Assert.All(ninja.SceneObject.GetAllInChildren<DisolveEffectKRV>(),
            e => Assert.Same(e.defaultMaterial, e.SceneObject.Get<Engine.Rendering.MeshRenderer>()!.SharedMaterial));
    }

    [Fact]
    public void Equipping_over_another_vehicle_announces_in_order_and_leaves_only_the_new_models()
    {
        graphic.ChangeModel(Skin(0));
        var model = graphic.Model!;
        graphic.SetVehicle(Vehicle("skates", VehicleSlot.Foot, VehicleType.Foot));
        // A foot vehicle puts one model on each foot, hence two mounts from a single call.
        Assert.Equal(2, Mounted(model).Count);
        heard.Clear();

        graphic.SetVehicle(Vehicle("bike", VehicleSlot.HoverBike, VehicleType.Crouch, fly: true));
        // The equip is announced first, then flying is reset, then the new vehicle's own flying
        // state follows. Listeners therefore hear False before True even though the bike flies.
        Assert.Equal(["equip bike", "fly False", "fly True"], heard);
        var bike = Assert.Single(Mounted(model));
        Assert.Same(model.hoverBikeSlots[0], bike.Transform.Parent);
        Assert.Equal("bike", graphic.CurrentVehicle!.ID);

        heard.Clear();
        graphic.RemoveVehicle();
        // Removal announces the end of flying and no equip.
        Assert.Equal(["fly False"], heard);
        Assert.Empty(Mounted(model));
        Assert.False(graphic.HasVehicle);
        Assert.Equal(0, model.Animator.Animator.GetInt(CharacterAnimation.VehicleType));
    }

    [Fact]
    public void The_jetpack_hangs_on_the_back_with_its_flames_burning_and_flies()
    {
        graphic.ChangeModel(Skin(2));
        graphic.SetVehicle(Vehicles.Jetpack());
        host.Step();
        var model = graphic.Model!;
        var jetpack = Assert.Single(Mounted(model));
        Assert.Same(model.jetpackSlots[0], jetpack.Transform.Parent);
        Assert.All(jetpack.effectGroup!.particles, p => Assert.True(p.IsEmitting));
        // The list was not cleared, so this is all that was heard in the test: flying is reset to
        // False even when no vehicle was worn before.
        Assert.Equal(["equip jetpack", "fly False", "fly True"], heard);
        model.Animator.Jump();
        host.Step();
        Assert.Equal(CharacterAnimation.FlyState, model.Animator.Animator.CurrentState.Name);
    }

    [Fact]
    public void Vehicle_models_come_from_the_pool_across_changes()
    {
        var skates = Vehicle("skates", VehicleSlot.Foot, VehicleType.Foot);
        graphic.ChangeModel(Skin(0));
        // Skates need two models at once. Each round mounts them, carries them to skin 0, 1, 0 and
        // 1 in turn, and takes them off. The count stays at two only if the old pair is back in
        // the pool before the next pair is taken.
        for (var i = 0; i < 4; i++)
        {
            graphic.SetVehicle(skates);
            graphic.ChangeModel(Skin(i % 2));
            graphic.RemoveVehicle();
        }
        Assert.Equal(2, mountsBuilt);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Switching_a_vehicle_off_hides_its_slots_unless_it_is_always_on(bool alwaysOn, bool shownWhenOff)
    {
        graphic.ChangeModel(Skin(0));
        var model = graphic.Model!;
        graphic.SetVehicle(Vehicle("jetpack", VehicleSlot.Jetpack, VehicleType.Jetpack, alwaysOn: alwaysOn));
        var slot = model.jetpackSlots[0];

        model.ActiveVehicle(true);
        Assert.True(slot.SceneObject.ActiveSelf);
        // The slot is switched on at once but grows from nothing, reaching full size within 0.35
        // seconds.
        Assert.Equal(Vector3.Zero, slot.LocalScale);
        host.Run(0.35f);
        Assert.Equal(1f, slot.LocalScale.X, 3);

        model.ActiveVehicle(false);
        // Switching off hides an ordinary vehicle's slot immediately, while one marked always on
        // keeps its slot showing.
        Assert.Equal(shownWhenOff, slot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_graphic_turns_towards_its_target_by_its_speed_and_at_once_when_set()
    {
        var back = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        graphic.SetTargetRotation(back);
        graphic.UpdateRotation();
        var turned = Rotations.Angle(Quaternion.Identity, graphic.Transform.Rotation);
        // One update must start the half turn without finishing it, so the angle lies strictly
        // between 0 and 180 degrees, with a degree to spare at either end.
        Assert.InRange(turned, 1f, 179f);
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            // The eased turn advances when UpdateRotation is called, so the loop calls it after
            // each step.
            graphic.UpdateRotation();
        }
        Assert.True(Rotations.Angle(back, graphic.Transform.Rotation) < 1f);

        graphic.SetRotation(Quaternion.Identity);
        Assert.True(Rotations.Angle(Quaternion.Identity, graphic.Transform.Rotation) < 0.01f);
        graphic.RotateTo(back);
        // RotateTo needs no UpdateRotation calls: running the host for 0.55 seconds is enough to
        // complete the turn.
        host.Run(0.55f);
        Assert.True(Rotations.Angle(back, graphic.Transform.Rotation) < 0.5f);
    }
}
