using System.Numerics;
using Headhunt.Content.Guards;
using Headhunt.Engine;
using Headhunt.Game.Boss;
using Headhunt.Game.Characters;

namespace Headhunt.Content.Boss;

/// <summary>The boss as a world places him: a big officer on his beat, with hit points and a name.</summary>
public static class BossTemplates
{
    // A head and a half taller than the officers he commands.
    private const float Size = 1.4f;

    public static BossKRV Boss(Transform parent, string name, IReadOnlyList<(Vector3 At, float Yaw)> beat, BossDataKRV data,
        int totalHP, string nameBoss)
    {
        var boss = (BossKRV)GuardTemplates.Police(parent, name, beat, kind: (sight, health, patrol) =>
            new BossKRV { playerTriggerArea = sight, health = health, patrolArea = patrol, data = data });
        boss.totalHP = totalHP;
        boss.nameBoss = nameBoss;
        if (boss.GetInChildren<CharacterModelKRV>(includeInactive: true) is { } model) model.Transform.LocalScale = new Vector3(Size);
        return boss;
    }
}
