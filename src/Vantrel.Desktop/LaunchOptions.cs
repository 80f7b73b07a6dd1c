/*
 * Turns the program's argument list into one options object, or into an error text. Parse walks
 * the list once, and options that need a value pull it through a local function that moves the
 * same index. Rules that involve two options are checked only after the walk, so the order on the
 * command line does not matter. The setters are private, which leaves the result read-only for
 * callers.
 */
using System.Globalization;

namespace Vantrel.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed class LaunchOptions
{
    public string? ScreenshotPath { get; private set; }
    /// <summary>
    /// Stays 30 when --frames is absent; Parse lets through only values of 1 or more.
    /// </summary>
    public int Frames { get; private set; } = 30;

    /// <summary>With --open-screen, the picture is taken this many frames after the screen is reached (--frames stays the limit).</summary>
    public int? SettleFrames { get; private set; }
    public string? DataDir { get; private set; }
    public int? Seed { get; private set; }
    public bool UiDemo { get; private set; }
    public bool EngineDemo { get; private set; }
    public bool WidgetDemo { get; private set; }
    public bool GameUiDemo { get; private set; }
    public bool Headless { get; private set; }
    public bool Autoplay { get; private set; }
    /// <summary>
    /// Null means the option was not given; a value here implies that Autoplay or ScreenDemo is set
    /// as well.
    /// </summary>
    public int? Days { get; private set; }
    public bool Debug { get; private set; }
    public string? ScreenDemo { get; private set; }
    /// <summary>
    /// Not nullable, so a missing --tab and "--tab 0" look the same to a reader, whereas Cup keeps
    /// null for "not given".
    /// </summary>
    public int Tab { get; private set; }
    public int? Cup { get; private set; }

    /// <summary>One of the club-creation views to show on its own: create, logo, league, roster, hints, main.</summary>
    public string? ClubDemo { get; private set; }

    /// <summary>One of the match views of a seeded AI match: battle-panel, battle-hero (on a team fight), economy (at its end).</summary>
    public string? MobaDemo { get; private set; }

    /// <summary>One of the ban/pick views the game's flow does not reach: drag, widgets, older, detail.</summary>
    public string? BpDemo { get; private set; }

    public string? MemberDemo { get; private set; }

    /// <summary>A screen the game drives itself to through its own buttons, for screenshots.</summary>
    public string? OpenScreen { get; private set; }

    /// <summary>--open-screen --list: print the case names, one a line, and exit.</summary>
    public bool ListScreens { get; private set; }

    /// <summary>The folder through which the window's journey asks tools/journey/run.sh for the operating system's input.</summary>
    public string? Journey { get; private set; }

    /// <summary>
    /// Keep this text in step with the switch in Parse by hand; nothing derives one from the other.
    /// </summary>
    public const string Usage =
        "Usage: Vantrel.Desktop [--data-dir DIR] [--seed N] [--screenshot FILE [--frames N] [--settle N]] [--open-screen NAME | --open-screen --list] [--journey DIR]"
        + " [--ui-demo | --widget-demo | --game-ui-demo | --club-demo VIEW | --moba-demo VIEW | --bp-demo VIEW | --member-demo VIEW | --engine-demo]"
        + " [--debug] [--headless --autoplay --days N] [--screen-demo league|cup|journey|calendar|prematch|final [--tab N] [--cup ID] [--days N]]";

    /// <summary>Parses the arguments; an unknown or incomplete option gives an error text instead.</summary>
    public static (LaunchOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Exactly one half of the returned pair is non-null: the first error drops this partly
        // filled object. A repeated option overwrites its earlier value, so "--frames 10 --frames
        // 20" leaves 20.
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // Consumes the value by advancing the loop's own index. With "--seed 7 --debug", i
            // goes from 0 to 1 here and the loop then steps to 2, so 7 is never read as an option.
            // At the end of the list it returns null and leaves i alone. The next word is taken
            // whatever it looks like, even with leading dashes, which "--open-screen --list"
            // relies on.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--screenshot":
                    options.ScreenshotPath = Next();
                    if (options.ScreenshotPath == null)
                    {
                        return (null, "--screenshot needs a file name.");
                    }
                    break;
                case "--frames":
                    // TryParse returns false for null, so a missing value and a malformed one
                    // share this message. The integer style accepts a sign, hence the separate
                    // range test: "-5" parses and is then refused. The invariant culture keeps the
                    // reading independent of the machine's locale.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        return (null, "--frames needs a positive number.");
                    }
                    options.Frames = frames;
                    break;
                case "--settle":
                    // Zero is allowed here, unlike for --frames, and asks for no extra frames
                    // after the screen is reached.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var settle) || settle < 0)
                    {
                        return (null, "--settle needs a number of frames.");
                    }
                    options.SettleFrames = settle;
                    break;
                case "--data-dir":
                    options.DataDir = Next();
                    if (options.DataDir == null)
                    {
                        return (null, "--data-dir needs a folder.");
                    }
                    break;
                case "--seed":
                    // No range test: negative seeds are accepted.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        return (null, "--seed needs a whole number.");
                    }
                    options.Seed = seed;
                    break;
                case "--ui-demo":
                    options.UiDemo = true;
                    break;
                case "--open-screen":
                    options.OpenScreen = Next();
                    // The list word arrives as if it were a screen name. It is recognised before
                    // the name check and OpenScreen goes back to null, so that readers see a
                    // listing request and not a screen to open.
                    if (options.OpenScreen == OpenScreenCases.ListArgument)
                    {
                        options.OpenScreen = null;
                        options.ListScreens = true;
                    }
                    else if (options.OpenScreen == null || !OpenScreenCases.Names.Contains(options.OpenScreen))
                    {
                        return (null, "--open-screen needs one of its cases; --open-screen --list prints them.");
                    }
                    break;
                case "--journey":
                    options.Journey = Next();
                    if (options.Journey == null)
                    {
                        return (null, "--journey needs a folder.");
                    }
                    break;
                case "--club-demo":
                    options.ClubDemo = Next();
                    // Only a missing value is refused here; the view name is passed on as typed,
                    // and the names in the message are written out by hand.
                    if (options.ClubDemo == null)
                    {
                        return (null, "--club-demo needs a view (create, logo, league, roster, hints, main).");
                    }
                    break;
                case "--moba-demo":
                    options.MobaDemo = Next();
                    // The test and the message read the same Views, so a view added there is
                    // accepted and listed without a change here.
                    if (options.MobaDemo == null || !MobaScreensDemo.Views.Contains(options.MobaDemo))
                    {
                        return (null, "--moba-demo needs one of " + string.Join(", ", MobaScreensDemo.Views) + ".");
                    }
                    break;
                case "--bp-demo":
                    options.BpDemo = Next();
                    if (options.BpDemo == null || !BanPickDemo.Views.Contains(options.BpDemo))
                    {
                        return (null, "--bp-demo needs one of " + string.Join(", ", BanPickDemo.Views) + ".");
                    }
                    break;
                case "--member-demo":
                    options.MemberDemo = Next();
                    if (options.MemberDemo == null || !MemberScreensDemo.Views.Contains(options.MemberDemo))
                    {
                        return (null, "--member-demo needs one of " + string.Join(", ", MemberScreensDemo.Views) + ".");
                    }
                    break;
                case "--game-ui-demo":
                    options.GameUiDemo = true;
                    break;
                case "--widget-demo":
                    options.WidgetDemo = true;
                    break;
                case "--engine-demo":
                    options.EngineDemo = true;
                    break;
                case "--headless":
                    options.Headless = true;
                    break;
                case "--autoplay":
                    options.Autoplay = true;
                    break;
                case "--debug":
                    options.Debug = true;
                    break;
                case "--screen-demo":
                    options.ScreenDemo = Next();
                    // Null is tested first because a missing value must end in the message that
                    // lists the names.
                    if (options.ScreenDemo == null || !CompetitionScreensDemo.Screens.Contains(options.ScreenDemo))
                    {
                        return (null, "--screen-demo needs one of " + string.Join(", ", CompetitionScreensDemo.Screens) + ".");
                    }
                    break;
                case "--cup":
                    // Checks only that the id is a whole number; whether such a cup exists is not
                    // known at this point.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var cup))
                    {
                        return (null, "--cup needs a cup id.");
                    }
                    options.Cup = cup;
                    break;
                case "--tab":
                    // Only the lower bound is checked, since the number of tabs depends on the
                    // screen.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var tab) || tab < 0)
                    {
                        return (null, "--tab needs a number from 0.");
                    }
                    options.Tab = tab;
                    break;
                case "--days":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var days) || days < 1)
                    {
                        return (null, "--days needs a positive number.");
                    }
                    options.Days = days;
                    break;
                default:
                    // A stray value also ends here: in "--debug 5", --debug takes no value, so 5
                    // is read as an option and reported.
                    return (null, $"Unknown option {args[i]}.");
            }
        }
        // Unequal flags mean that one was given without the other; both or neither pass.
        if (options.Headless != options.Autoplay)
        {
            return (null, "--headless and --autoplay go together: the headless run is the automatic test player.");
        }
        // Testing Autoplay alone is enough, because the check above has made it equal to Headless.
        // "--days 3" on its own fails, while "--days 3 --screen-demo league" passes.
        if (options.Days != null && !options.Autoplay && options.ScreenDemo == null)
        {
            return (null, "--days needs --autoplay or --screen-demo.");
        }
        return (options, null);
    }
}
