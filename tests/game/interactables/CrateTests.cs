/*
 * Uses two crates, one with a stored record and one without, and checks that both vanish but only
 * the recorded one stays gone when it is built again. A reload is played by making a new crate
 * over the same InteractDataKRV.
 */
using Headhunt.Engine;
using Headhunt.Game.Interactables;
using Headhunt.Game.Tests.Guards;

namespace Headhunt.Game.Tests.Interactables;

public class CrateTests
{
    [Fact]
    public void A_used_crate_breaks_tells_whoever_listens_and_stays_broken_on_the_next_load_only_when_its_use_is_stored()
    {
        using var world = new GuardWorld();
        var data = new InteractDataKRV { ID = "crate_1" };
        // The record is set before the crate joins the scene, and two steps let it start up and
        // hide itself if already used.
        AttackableBoxWDL Crate(InteractDataKRV? stored)
        {
            var crate = new SceneObject("crate", world.Root).Add(new AttackableBoxWDL { data = stored });
            world.Host.Step(2);
            return crate;
        }

        var kept = Crate(data);
        var loose = Crate(null);
        Assert.True(kept.SceneObject.ActiveSelf && kept.Interactable);
        var broken = new List<string>();
        kept.OnBreak = c => broken.Add("break");
        kept.OnInteracted.AddListener(p => broken.Add(p == world.Player ? "used by the player" : "used"));
        kept.Interact(world.Player);
        loose.Interact(world.Player);
        // OnBreak runs before the OnInteracted listeners, and each runs once.
        Assert.Equal(["break", "used by the player"], broken);
        Assert.False(kept.SceneObject.ActiveSelf);
        Assert.False(loose.SceneObject.ActiveSelf);
        Assert.True(data.IsInteracted);

        // The next load of the world.
        Assert.False(Crate(data).SceneObject.ActiveSelf);
        Assert.True(Crate(null).SceneObject.ActiveSelf);
        data.ResetData();
        Assert.True(Crate(data).SceneObject.ActiveSelf);
    }
}
