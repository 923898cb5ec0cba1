using System.Diagnostics;

namespace Orvanel.Playtest;

/// <summary>
/// How much of the processors that the bench may run on other programs took. A software renderer's picture waits for
/// every one of its drawing threads, so a picture taken while the machine was busy elsewhere tells of the machine, not of
/// the game. Only a system that tells its processors' time (Linux) is heard; elsewhere it is unknown.
/// </summary>
public sealed class MachineLoad
{
    const string Processors = "/proc/stat", OwnStatus = "/proc/self/status";

    readonly HashSet<int>? cores = ReadCores();
    readonly Stopwatch watch = new();
    (long Busy, long Total) last;
    TimeSpan lastOwn;

    /// <summary>Starts a span of time to be measured.</summary>
    public void Restart()
    {
        if (cores is null) return;
        last = ReadTicks();
        lastOwn = Environment.CpuUsage.TotalTime;
        watch.Restart();
    }

    /// <summary>The share, from 0 to 1, that other programs took since the span began; null where it can't be known.</summary>
    public double? Share()
    {
        if (cores is null || watch.Elapsed <= TimeSpan.Zero) return null;
        var (busy, total) = ReadTicks();
        var own = Environment.CpuUsage.TotalTime - lastOwn;
        var byAll = total > last.Total ? (busy - last.Busy) / (double)(total - last.Total) : 0;
        var byThis = own / (watch.Elapsed * cores.Count);
        return Math.Clamp(byAll - byThis, 0, 1);
    }

    /// <summary>The clock ticks of the given processors, busy and all, from lines such as "cpu3 10 0 5 900 2 0 1 0 0 0".</summary>
    public static (long Busy, long Total) CountTicks(IEnumerable<string> lines, IReadOnlySet<int> cores)
    {
        var (busy, total) = (0L, 0L);
        foreach (var line in lines)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || !fields[0].StartsWith("cpu", StringComparison.Ordinal)
                || !int.TryParse(fields[0].AsSpan(3), out var core) || !cores.Contains(core))
            {
                continue;
            }

            // Guests' time (the ninth field on) is counted within the user's already.
            var ticks = fields.Skip(1).Take(8).Select(long.Parse).ToArray();
            var idle = ticks[3] + ticks[4];
            (busy, total) = (busy + ticks.Sum() - idle, total + ticks.Sum());
        }

        return (busy, total);
    }

    /// <summary>The processors of a list such as "0-7,12,14-15".</summary>
    public static HashSet<int> ParseCores(string list)
    {
        var cores = new HashSet<int>();
        foreach (var part in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-');
            var (first, end) = (int.Parse(ends[0]), int.Parse(ends[^1]));
            for (var core = first; core <= end; core++) cores.Add(core);
        }

        return cores;
    }

    (long Busy, long Total) ReadTicks() => CountTicks(File.ReadLines(Processors), cores!);

    static HashSet<int>? ReadCores()
    {
        if (!File.Exists(Processors) || !File.Exists(OwnStatus)) return null;
        const string Allowed = "Cpus_allowed_list:";
        var line = File.ReadLines(OwnStatus).FirstOrDefault(line => line.StartsWith(Allowed, StringComparison.Ordinal));
        return line is null ? null : ParseCores(line[Allowed.Length..]);
    }
}
