/*
 * Builds the `soak` command, whose action plays runs with consecutive seeds, prints a line for
 * each as it ends, and then counts the incidents by kind for one report. The finished SoakRun
 * objects are kept to the end, since the longest wait and the speed ratio are worked out over the
 * whole list. A single incident of whatever kind makes the flag handed to Report.Finish false.
 */
using System.CommandLine;

namespace Orvanel.Playtest.Soak;

/// <summary>Plays run after run among traffic and counts what went wrong on the railway.</summary>
public static class SoakCommand
{
    const double BytesPerMegabyte = 1 << 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many runs.", HelpName = "K", DefaultValueFactory = _ => 10 };
        // The report takes a Max over the runs, which throws on an empty list, so a count below 1
        // is turned away at parsing.
        runs.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--runs must be 1 or more.");
        });
        var command = new Command("soak", "Plays runs of up to 30 minutes among traffic and checks the railway.") { seed, runs };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(runs)));
        return command;
    }

    static int Run(int firstSeed, int count)
    {
        var runs = new List<SoakRun>();
        var resident = new List<double>();
        for (int i = 0; i < count; i++)
        {
            // `--seed 5 --runs 3` plays seeds 5, 6 and 7.
            var run = SoakRun.Play(firstSeed + i);
            runs.Add(run);
            // Sampled once per run, in order, so growth from run to run can be read from
            // residentMb.
            resident.Add(Math.Round(Environment.WorkingSet / BytesPerMegabyte));
            Console.WriteLine($"{run}, resident {resident[^1]} MB, managed heap {Math.Round(GC.GetGCMemoryInfo().HeapSizeBytes / BytesPerMegabyte)} MB");
            foreach (var incident in run.Incidents)
                Console.WriteLine($"  FAILED: {incident}\n  To repeat it: soak --seed {run.Seed} --runs 1");
        }

        var incidents = runs.SelectMany(run => run.Incidents).ToList();
        // A kind missing from the calls below would still fail the soak through incidents.Count,
        // yet show up in none of the counts.
        int Count(params IncidentKind[] kinds) => incidents.Count(incident => kinds.Contains(incident.Kind));
        return Report.Finish(new
        {
            runs = runs.Count,
            collisions = Count(IncidentKind.Collision),
            redsPassed = Count(IncidentKind.RedPassed, IncidentKind.BufferPassed),
            stuck = Count(IncidentKind.Stuck),
            errors = Count(IncidentKind.Error, IncidentKind.PointsMoved, IncidentKind.CarsParted),
            longestWaitSeconds = Math.Round(runs.Max(run => run.LongestWait)),
            timesRealTime = SoakRun.TimesRealTime(runs),
            residentMb = resident,
        }, incidents.Count == 0);
    }
}
