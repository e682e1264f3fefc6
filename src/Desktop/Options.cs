/*
 * Declares the command line, checks it while it is parsed, and then either invokes the command or
 * prints one error and returns the usage code. The validators run inside Parse, so the play
 * callback is reached only when no option was refused. A save folder that was typed in is searched
 * from its full path upward for whatever would stop it being made, and the helpers at the end put
 * that obstacle into words that complete the validator's sentence.
 */
using System.CommandLine;
using System.Drawing;
using System.Text;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string SaveFolder, int? Seed, Size Size, bool Mute, bool Debug)
{
    /// <summary>
    /// Differs from the 1 that Program.Play returns when the game cannot start.
    /// </summary>
    public const int BadUsage = 2;

    // What the system takes, in bytes, for a name and for a whole path; and room for the longest names the game
    // puts in the folder, such as preferences.json.unreadable-12.
    const int LongestName = 255;
    const int LongestPath = 4095;
    /// <summary>
    /// Taken off LongestPath, so the longest folder path accepted is 4095 - 40 = 4055 bytes.
    /// </summary>
    const int RoomForOwnNames = 40;

    /// <summary>Plays with the options given, or shows the help, or says what is wrong. Returns the exit code.</summary>
    public static int Run(string[] args, Func<Options, int> play, TextWriter errors)
    {
        var saveFolder = new Option<string>("--save-dir")
        {
            Description = "The folder of the saved game",
            HelpName = "DIR",
            DefaultValueFactory = _ => FilePreferenceStore.DefaultFolder,
        };
        saveFolder.Validators.Add(result =>
        {
            // The empty name must be caught first, since Path.GetFullPath throws on it. Both
            // patterns need exactly one token, so the default folder, which comes with no token,
            // is not checked here.
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--save-dir takes the name of a folder.");
            else if (result.Tokens is [{ Value: var folder }] && WhatIsInTheWay(folder) is { } obstacle)
                result.AddError($"--save-dir takes a folder, and {obstacle}.");
        });
        var seed = new Option<int?>("--seed") { Description = "Makes the random numbers repeatable", HelpName = "N" };
        seed.Validators.Add(result =>
        {
            // Also refuses numbers outside the range of an int, such as 3000000000.
            if (result.Tokens is [{ Value: var text }] && !int.TryParse(text, out _))
                result.AddError($"--seed takes a whole number, not '{text}'.");
        });
        var size = new SizeOption(new Size(1280, 720));
        var mute = new Option<bool>("--mute") { Description = "Plays no sound" };
        var debug = new Option<bool>("--debug") { Description = "Shows the test buttons and labels" };

        var command = new RootCommand("Cindermarch, a side-scrolling action RPG.") { saveFolder, seed, size, mute, debug };
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(saveFolder), given.GetValue(seed), size.ValueIn(given),
            given.GetValue(mute), given.GetValue(debug))));

        var parsed = command.Parse(args);
        // Without errors, Invoke runs the action above or prints the help. With its default
        // handler off, an exception from play reaches the caller of Run. Of several errors only
        // the first is reported.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        errors.WriteLine($"cindermarch: {error.Message} See --help.");
        return BadUsage;
    }

    // Nothing could ever be saved there, and the game would be played for nothing.
    static string? WhatIsInTheWay(string folder)
    {
        string full = Path.GetFullPath(folder);
        // Counted in UTF-8 bytes, not characters: 128 times 'é' is 256 bytes and is refused.
        if (full.Split(Path.DirectorySeparatorChar).Max(Encoding.UTF8.GetByteCount) is var name and > LongestName)
            return $"a name in it has {name} bytes, where the system takes {LongestName} at most";
        if (Encoding.UTF8.GetByteCount(full) is var whole and > LongestPath - RoomForOwnNames)
            return $"its path has {whole} bytes, where the system takes {LongestPath - RoomForOwnNames} at most, "
                + "leaving room for the save's own names";
        // Climbs to the nearest thing that exists. If only /a exists of /a/b/c, the loop passes
        // over two missing names and judges whether the rest can be made in /a. Above the root
        // GetDirectoryName gives null, which ends it.
        for (string? path = full; path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return path == full ? null : WhyItCannotBeMadeIn(path, full);
            var entry = new FileInfo(path);
            // A link to a folder has already returned above, so this one leads to something else,
            // to nothing or in a loop.
            if (entry.LinkTarget is not null)
                return $"'{path}' {WhereItLeads(entry)}";
            if (entry.Exists)
                return $"'{path}' is {WhatItIs(path)}";
        }
        return null;
    }

    // The game makes it as it starts, if this user may.
    static string? WhyItCannotBeMadeIn(string folder, string full) =>
        !Permission.MayEnter(folder) ? $"'{full}' cannot be reached or made, since '{folder}' may not be entered"
        : !Permission.MayWriteIn(folder) ? $"'{full}' does not exist, and may not be made in '{folder}'"
        : null;

    /// <summary>
    /// Where no inode is found, the null kind falls to the last arm.
    /// </summary>
    static string WhatItIs(string path) => Inode.At(path)?.Kind switch
    {
        InodeKind.NamedPipe => "a named pipe",
        InodeKind.Device => "a device",
        InodeKind.Socket => "a socket",
        InodeKind.File => "a file",
        _ => "not a folder",
    };

    static string WhereItLeads(FileInfo link)
    {
        try
        {
            // Not null, because the caller has seen that this is a link. A loop throws instead.
            var target = link.ResolveLinkTarget(returnFinalTarget: true)!;
            return target.Exists
                ? $"is a link to the file '{target.FullName}'"
                : $"is a link to '{target.FullName}', which does not exist";
        }
        catch (IOException)
        {
            return "is a link that leads round in a loop";
        }
    }
}
