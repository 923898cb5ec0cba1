/*
 * Turns the command line into one LaunchOptions record and hands it to the play function, whose
 * result becomes the command's exit code. Command builds the options and an action that runs only
 * on invocation, once parsing is over. The parsers and the validator throw nothing for bad text:
 * they add an error to the parse result, so a caller has to look at the errors before it invokes.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Orvanel.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(
    string DataFolder, (int Width, int Height)? Size, bool Fullscreen, int Seed, bool DebugKeys, bool Workshop)
{
    /// <summary>
    /// Both ends are allowed and both hold for width and height alike, so 320x320 passes while
    /// 640x200 is refused for its height.
    /// </summary>
    const int SmallestSide = 320, LargestSide = 16384;

    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, downloads and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Desktop.DataFolder.DefaultPath,
        };
        // An empty or blank folder is still a string to the parser, so it has to be refused here.
        dataDir.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--data-dir needs a folder.");
        });
        var size = SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the random source, to repeat a game.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Let the developers' keys reach the game." };
        var workshop = new Option<bool>("--workshop") { Description = "Open the workshop, which holds the development tools." };

        var command = new RootCommand("Orvanel, a train-driving game.") { dataDir, size, fullscreen, seed, debugKeys, workshop };
        // The seed is nullable so that --seed 0 stays 0; only a missing seed is replaced, by a
        // random one that is never negative.
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(dataDir), parsed.GetValue(size), parsed.GetValue(fullscreen),
            parsed.GetValue(seed) ?? Random.Shared.Next(), parsed.GetValue(debugKeys), parsed.GetValue(workshop))));
        return command;
    }

    public static Option<(int Width, int Height)?> SizeOption() =>
        new("--size") { Description = "The window's size, such as 1280x720.", HelpName = "WxH", CustomParser = ParseSize };

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Exactly two parts must come out: 1280X720 gives 1280 and 720, while 1280x720x2 gives
        // three parts and is refused.
        if (text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
        {
            return (width, height);
        }

        argument.AddError($"'{text}' is not a window size such as 1280x720.");
        // The error just added is what refuses the text; null by itself means that no size was
        // asked for.
        return null;
    }

    static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Only a leading sign is let through, so -7 is a seed, but 1,000, 4.2 and numbers too
        // large for an int are not.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;

        argument.AddError($"'{text}' is not a seed, which is a whole number such as 42.");
        return null;
    }

    static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, out pixels) && pixels is >= SmallestSide and <= LargestSide;
}
