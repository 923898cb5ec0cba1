/*
 * Guards the rule that a relaunch within one process starts from the same static state as a fresh
 * launch. The test describes the static fields as text, plays a run, relaunches and compares the
 * two descriptions. A static field that keeps something of the last run therefore fails here, with
 * its type and name in the message.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Orvanel.Templates;

namespace Orvanel.Tests.Core;

public sealed class RelaunchTests
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void A_launch_after_a_run_finds_every_static_field_as_the_launch_before_did()
    {
        using var game = HeadlessGame.Launch();
        var before = DescribeStatics();

        game.ReachMainMenu();
        game.Begin(new Journey { Traffic = true });
        game.DriveToEnd();
        var hub = game.Hub;
        // Saved files would rightly make the second launch differ from the first, so only what
        // lingers in memory is left to compare.
        foreach (var file in Directory.GetFiles(game.DataFolder)) File.Delete(file);
        game.Relaunch();

        Assert.Equal(before, DescribeStatics());
        // A new hub shows that the relaunch really rebuilt the game, so the equal lists are not
        // those of a game left running.
        Assert.NotSame(hub, Game.inputController);
    }

    /// <summary>Fixed fields count too, unless they only cache what is made from the shipped data.</summary>
    static List<string> DescribeStatics() =>
    [
        .. from assembly in new[] { typeof(GameLoop).Assembly, typeof(Game).Assembly, typeof(GameContent).Assembly }
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsEnum
           from entry in type.GetFields(AnyStatic)
           where !entry.IsLiteral && (!entry.IsInitOnly || assembly == typeof(Game).Assembly)
           select $"{type.Name}.{entry.Name} = {Describe(entry.GetValue(null))}",
    ];

    /// <summary>
    /// Objects are told by type name and delegates by their number of listeners, since instances
    /// differ between launches. Inside a collection a value counts only by its presence: [1, 2] and
    /// [3, 4] read alike, [1] does not.
    /// </summary>
    static string Describe(object? value) => value switch
    {
        null => "nothing",
        string or ValueType => $"{value}",
        Delegate listeners => $"{listeners.GetInvocationList().Length} listeners",
        IEnumerable items =>
            $"[{string.Join(", ", items.Cast<object?>().Select(item => item is ValueType ? "" : Describe(item)))}]",
        _ => value.GetType().Name,
    };
}
