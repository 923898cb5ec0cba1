using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Orvanel.Desktop;

namespace Orvanel.Tests.Runtime;

/// <summary>A seed gives the same game only while the rules take their time from the steps and their chance from Rng.</summary>
public sealed class RepeatabilityTests
{
    static readonly string[] Banned =
    [
        "DateTime.get_Now", "DateTime.get_UtcNow", "DateTime.get_Today", "DateTimeOffset.get_Now", "DateTimeOffset.get_UtcNow",
        "Environment.get_TickCount", "Stopwatch.", "Random.", "Guid.NewGuid", "Thread.Sleep", "Task.Delay",
    ];

    [Fact]
    public void The_rules_never_read_the_wall_clock_sleep_or_roll_dice_of_their_own()
    {
        Assert.Empty(BannedCallsBeside<Game>());

        // The program does read the clock, which shows that such a call is found.
        Assert.Contains("DateTime.get_Now", BannedCallsBeside<GameWindow>());
    }

    /// <summary>The banned members that the type's assembly refers to.</summary>
    static List<string> BannedCallsBeside<T>()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(T).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        return
        [
            .. from member in metadata.MemberReferences.Select(metadata.GetMemberReference)
               where member.Parent.Kind == HandleKind.TypeReference
               let owner = metadata.GetTypeReference((TypeReferenceHandle)member.Parent)
               let call = $"{metadata.GetString(owner.Name)}.{metadata.GetString(member.Name)}"
               where Banned.Any(call.StartsWith)
               select call,
        ];
    }
}
