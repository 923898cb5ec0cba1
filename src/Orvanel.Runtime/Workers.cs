using System.Collections.Concurrent;

namespace Orvanel.Runtime;

/// <summary>A few background threads for making meshes, pictures and sounds; few, so that drawing keeps its cores.</summary>
public static class Workers
{
    static readonly Lazy<BlockingCollection<Action>> Jobs = new(StartThreads);

    public static void Run(Action job) => Jobs.Value.Add(job);

    static BlockingCollection<Action> StartThreads()
    {
        var jobs = new BlockingCollection<Action>();
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 3); i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Worker", Priority = ThreadPriority.BelowNormal }.Start();
        }

        return jobs;

        void Work()
        {
            foreach (var job in jobs.GetConsumingEnumerable()) job();
        }
    }
}
