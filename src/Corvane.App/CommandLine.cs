/*
 * Turns the command line into one of three actions: a visit, the local venue alone, or an event
 * pushed to a running venue. Commands builds the tree from the option fields, which serve again as
 * the keys for reading the parsed values. Custom parsers reject a bad value through Refuse, and
 * Run throws the first such error before any action starts. Expected failures, from parsing or
 * from the action, end in Run as one line on the error stream and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Corvane.Scenes;

namespace Corvane.App;

/// <summary>The program's commands and options. Whatever is wrong with them is reported in one line.</summary>
sealed class CommandLine
{
    readonly Option<string> config = new("--config")
    {
        Description = "Use the servers and keys in this JSON file, and start no local venue.",
        HelpName = "FILE",
    };

    readonly Option<string> data = new("--data")
    {
        Description = "The visitor's data folder. A second visitor needs one of their own.",
        HelpName = "DIR",
    };

    readonly Option<Platform> platform = new("--platform")
    {
        Description = "The controls to use; on a phone's, the mouse is a finger.",
        HelpName = "windows|android|ios",
        CustomParser = ParsePlatform,
    };

    /// <summary>
    /// Names must match exactly, capitals included, unlike those of --platform.
    /// </summary>
    readonly Option<string> scene = new("--scene")
    {
        Description = $"Open this scene first: {SceneNames}.",
        HelpName = "NAME",
        CustomParser = result => SceneList.All.Any(known => known.Name == Value(result))
            ? Value(result)
            : Refuse<string>(result, $"one of {SceneNames}"),
    };

    readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = "The window's size; 1280x720 by default.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Recursive lets the option follow "venue" and "push" too, as both read it through VenueFrom.
    /// The options above without it belong to the plain visit.
    /// </summary>
    readonly Option<string> venueData = new("--venue-data")
    {
        Description = "The local venue's data folder.",
        HelpName = "DIR",
        Recursive = true,
    };

    /// <summary>
    /// Nullable, so that a missing option differs from --crowd 0, which is a valid choice.
    /// </summary>
    readonly Option<int?> crowd = new("--crowd")
    {
        Description = "The local venue's scripted visitors; a dozen by default.",
        HelpName = "N",
        Recursive = true,
        CustomParser = result => int.TryParse(Value(result), out var count) && count is >= 0 and <= 200
            ? count
            : Refuse<int?>(result, "a number from 0 to 200"),
    };

    readonly Option<string> code = new("--code")
    {
        Description = "The local venue's verification code; 123456 by default.",
        HelpName = "CODE",
        Recursive = true,
    };

    readonly Argument<string> eventFile = new("FILE") { Description = "The event, as JSON; see docs/events." };

    static string SceneNames => string.Join(", ", SceneList.All.Select(known => known.Name));

    public int Run(string[] args)
    {
        var parsed = Commands().Parse(args);
        try
        {
            // The library's own exception handler is off; otherwise it would deal with an action's
            // exceptions before the catch below could see them. Types not listed there go on to
            // the caller.
            return parsed.Errors is [var first, ..]
                ? throw new StartException(first.Message)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartException or SettingException or VenueException or DesktopException
            or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static string Value(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// Records the error and returns a default that no action reads, since Run stops on errors
    /// first. For --crowd 500 the line is "--crowd takes a number from 0 to 200, not '500'." The
    /// cast means that only an option's parser may call this, not an argument's.
    /// </summary>
    static T? Refuse<T>(ArgumentResult result, string expected)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not '{Value(result)}'.");
        return default;
    }

    static Platform ParsePlatform(ArgumentResult result) => Value(result).ToLowerInvariant() switch
    {
        "windows" => Platform.Windows,
        "android" => Platform.Android,
        "ios" => Platform.Ios,
        _ => Refuse<Platform>(result, "windows, android or ios"),
    };

    /// <summary>
    /// Accepts two whole numbers around a small x, within the limits. 1280x720 gives (1280, 720);
    /// 1280X720 does not split, 1280x720x2 gives three parts and 300x720 is too narrow, so all
    /// three are refused.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult result) =>
        Value(result).Split('x') is [var w, var h]
        && int.TryParse(w, out var width) && width is >= 320 and <= 8192
        && int.TryParse(h, out var height) && height is >= 180 and <= 8192
            ? (width, height)
            : Refuse<(int, int)?>(result, "a size such as 1280x720");

    RootCommand Commands()
    {
        var venue = new Command("venue", "Run the local venue alone.");
        // The token is cancelled on Ctrl+C, which lets the venue end in its own way.
        venue.SetAction((parsed, interrupted) => VenueCommands.ServeAsync(VenueFrom(parsed), interrupted));

        // Only the data folder is passed on, so --venue-data decides which venue is meant.
        var push = new Command("push", "Hand the running venue one server event.") { eventFile };
        push.SetAction(parsed => VenueCommands
            .PushAsync(VenueFrom(parsed).DataFolder, parsed.GetRequiredValue(eventFile)).GetAwaiter().GetResult());

        var root = new RootCommand("Corvane, a virtual exhibition and conference platform.")
        {
            config, data, platform, scene, size, venueData, crowd, code, venue, push,
        };
        // Runs when no command is named. Missing options come back as null, or as the enum's zero
        // value for the platform, and the defaults for folder and size are filled in here.
        root.SetAction(parsed => new Visit
        {
            ConfigFile = parsed.GetValue(config),
            Folder = parsed.GetValue(data) ?? DataFolder.Default,
            Platform = parsed.GetValue(platform),
            FirstScene = parsed.GetValue(scene),
            WindowSize = parsed.GetValue(size) ?? (1280, 720),
            Venue = VenueFrom(parsed),
        }.Run());
        return root;
    }

    /// <summary>
    /// The crowd and the code fall back on VenueOptions' own defaults. The help texts above state
    /// these in words, so a change of default has to be made there as well.
    /// </summary>
    VenueOptions VenueFrom(ParseResult parsed)
    {
        var usual = new VenueOptions { DataFolder = parsed.GetValue(venueData) ?? DataFolder.DefaultForVenue };
        return usual with
        {
            Crowd = parsed.GetValue(crowd) ?? usual.Crowd,
            VerificationCode = parsed.GetValue(code) ?? usual.VerificationCode,
        };
    }
}
