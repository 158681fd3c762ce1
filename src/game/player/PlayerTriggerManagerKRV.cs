using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Interactables;

namespace Headhunt.Game.Player;

/// <summary>
/// Tells world objects that the player entered, stays in or left them. It overlaps the player's capsule
/// itself once a frame instead of waiting for physics contacts, so that a teleport into a volume still
/// counts as an entry and an object switched off under the player still hears him leave.
/// </summary>
public sealed class PlayerTriggerManagerKRV : Component
{
    public required PlayerKRV player;
    public required CharacterController controller;

    /// <summary>The world objects the player can act on that the last pass touched, in the order it met them.</summary>
    public List<InteractableObjectKRV> interactableObjects = [];

    private Collider[] found = new Collider[32];
    private List<int> stayingIds = [];
    private List<PlayerExitData> stayingExits = [];
    private List<int> nextIds = [];
    private List<PlayerExitData> nextExits = [];

    private readonly List<IPlayerStayTriggerKRV> stays = [];
    private readonly List<IPlayerEnterTriggerKRV> enters = [];
    private readonly List<IPlayerExitTriggerKRV> exits = [];

    /// <summary>The identities of the objects the last pass overlapped.</summary>
    public IReadOnlyList<int> StayingIds => stayingIds;

    public bool HasInteractableObject => interactableObjects.Count > 0;

    /// <summary>The first object of the last pass that can be used now; none when there is no such object.</summary>
    public InteractableObjectKRV? GetInteractableObject() => interactableObjects.Find(o => o.Interactable);

    public void Check()
    {
        interactableObjects.Clear();
        nextIds.Clear();
        nextExits.Clear();
        var count = Overlap();
        for (var i = 0; i < count; i++)
        {
            var collider = found[i];
            found[i] = null!;
            if (!collider.Enabled) continue;
            var target = collider.SceneObject;
            var id = target.Id;
            nextIds.Add(id);
            if (player.Enabled)
            {
                target.GetAll(stays);
                foreach (var s in stays) s.OnPlayerStay(player);
                stays.Clear();
                if (!stayingIds.Contains(id))
                {
                    target.GetAll(enters);
                    foreach (var e in enters) e.OnPlayerEnter(player);
                    enters.Clear();
                }
            }
            target.GetAll(exits);
            foreach (var x in exits) nextExits.Add(new PlayerExitData(x, id, target));
            exits.Clear();
            if (target.Get<InteractableObjectKRV>() is { } interactable) interactableObjects.Add(interactable);
        }

        (stayingIds, nextIds) = (nextIds, stayingIds);
        foreach (var left in stayingExits)
            if (!left.AttachMain.IsDestroyed && !stayingIds.Contains(left.ID)) left.Trigger.OnPlayerExit(player);
        (stayingExits, nextExits) = (nextExits, stayingExits);
    }

    /// <summary>From the capsule's middle to one full height above it, triggers included.</summary>
    private int Overlap()
    {
        var bottom = controller.Transform.Position + controller.Center;
        var top = bottom + new Vector3(0f, controller.Height, 0f);
        while (true)
        {
            var n = PhysicsWorld.OverlapCapsule(bottom, top, controller.Radius, found, PhysicsWorld.AllLayers, TriggerRule.Hit);
            if (n < found.Length) return n;
            found = new Collider[found.Length * 2];
        }
    }
}
