/*
 * Turns the argument list into a LaunchOptions in one pass from left to right, stopping at the
 * first mistake. Flags stand alone, while each other option takes the argument after it as its
 * value. DesktopHost.Run prints the error with the usage text when no options come back. Whether a
 * scene exists is checked there, not here.
 */
using System.Globalization;

namespace Pawcel.Desktop;

/// <summary>Reads the window's command line; any mistake yields an error text instead of options.</summary>
internal static class CommandLine
{
    public const string Usage =
        """
        Usage: Pawcel [options]
          --scene NAME|INDEX   start in this scene of the build list (default: index 0)
          --frames N           exit after N frames
          --screenshot PATH    save a PNG of the last frame before exiting
          --data-dir DIR       keep the save and the log in DIR
          --seed N             seed the random source
          --no-audio           play no sound (for a machine without a sound device)
          --help               print this and exit
        Exit codes: 0 the run ended, 1 no display to open the window on or a screenshot that could not be written,
        2 a wrong command line.
        """;

    /// <summary>
    /// Exactly one half of the result is non-null. An empty list gives the default options.
    /// </summary>
    public static (LaunchOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Each option replaces this record with a changed copy, so when an option is repeated the
        // last value wins.
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg == "--no-audio")
            {
                options = options with { NoAudio = true };
                continue;
            }
            if (arg is "--help" or "-h")
            {
                // Reading goes on after this, so a mistake later in the line still yields an error
                // instead of the help.
                options = options with { Help = true };
                continue;
            }
            // Checked before the value is looked for, so an unknown name at the end is reported as
            // unknown, not as lacking a value.
            if (arg is not ("--scene" or "--frames" or "--screenshot" or "--data-dir" or "--seed"))
                return (null, $"Unknown option '{arg}'.");
            if (i + 1 >= args.Count)
                return (null, $"Option '{arg}' needs a value.");
            // Steps past the value so the loop doesn't read it as an option. It is taken whatever
            // it looks like: "--scene --help" asks for a scene named "--help".
            string value = args[++i];
            switch (arg)
            {
                case "--scene":
                    options = options with { Scene = value };
                    break;
                case "--frames":
                    if (!TryParseInt(value, out int frames) || frames <= 0)
                        return (null, $"--frames needs a whole number above 0, not '{value}'.");
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { Screenshot = value };
                    break;
                case "--data-dir":
                    options = options with { DataDir = value };
                    break;
                case "--seed":
                    // Unlike the frame count, zero and negative numbers pass.
                    if (!TryParseInt(value, out int seed))
                        return (null, $"--seed needs a whole number, not '{value}'.");
                    options = options with { Seed = seed };
                    break;
            }
        }
        return (options, null);
    }

    /// <summary>
    /// Takes digits with an optional sign, whatever the machine's culture: "-3" passes, while
    /// "1.5", " 5" and numbers too large for an int return false.
    /// </summary>
    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
