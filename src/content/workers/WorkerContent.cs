using Headhunt.Engine;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Workers;

/// <summary>The belt's worker generator, with the tuning every world's belt shares.</summary>
public static class WorkerContent
{
    public const float BeltSpeed = 3f;
    public const float SpawnDelay = 2.2f;

    /// <summary>Adds the generator that runs the belt from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static WorkerGeneratorKRV Generator(Transform parent, Transform start, Transform end)
    {
        var root = new SceneObject("worker generator", parent);
        return root.Add(new WorkerGeneratorKRV
        {
            workerPrefab = WorkerTemplates.Worker,
            startPoint = start,
            endPoint = end,
            workerMoveSpeed = BeltSpeed,
            delaySpawnTime = SpawnDelay,
            beginnerDistancePower = 1.5f,
            noviceDistancePower = 2f,
            advanceDistancePower = 2.5f,
            expertDistancePower = 3f,
            buyablePityCount = 4,
            higherWorkerPityCount = 5,
        });
    }
}
