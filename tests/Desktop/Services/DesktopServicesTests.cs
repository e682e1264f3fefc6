/*
 * Tests the services that deal with files, the network and the browser: the event log, the
 * notification schedule, the remote configuration and the opening of links. Each test works in a
 * temporary folder and puts something awkward there or at the other end, such as a broken file, a
 * link, a pipe or a server that keeps silent. The log writes on a worker, so a test calls Flush or
 * Dispose before it reads the file. Fetch and PutInTheWay carry the steps that several cases
 * share.
 */
using System.Text;
using System.Text.Json.Nodes;
using Cindermarch.Desktop.Services;
using Cindermarch.Tests.Desktop.Files;

namespace Cindermarch.Tests.Desktop.Services;

public sealed class DesktopServicesTests : IDisposable
{
    /// <summary>
    /// The version has a fraction and ads_config is an object, so that reading them as a whole
    /// number and as text is put to the test.
    /// </summary>
    const string Config = """{ "version": 6.9, "ads_config": { "video": ["a"] } }""";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// The services are given a lambda that reads this field, so assigning to it moves their clock.
    /// </summary>
    DateTime now = new(2026, 3, 2);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_event_log_keeps_the_newest_whole_lines_within_its_size()
    {
        using var log = new EventLog(PathOf("events"), () => now, maxBytes: 2000);
        // Collection is not enabled yet, so this event is dropped and even a Flush creates no
        // file.
        log.LogEvent("before_collection");
        log.Flush();
        Assert.False(File.Exists(PathOf("events")));

        log.EnableCollection();
        for (int i = 0; i < 100; i++)
        {
            // Quotes and a line break in the value would tear the line apart if they were not
            // escaped; one event has to stay one line.
            log.SetUserProperty("name_hero", $"\"line\nbreak\" {i}");
            // Between flushes the worker may be midway.
            if (i % 7 != 0)
                continue;
            // This runs for 0, 7, 14 and so on up to 98. The lower bound of one byte shows that
            // cutting the log does not empty it.
            log.Flush();
            Assert.InRange(new FileInfo(PathOf("events")).Length, 1, 2000);
        }
        // The last property, number 99, came after the flush at 98 and may still be waiting for
        // the worker.
        log.Flush();
        string last = File.ReadLines(PathOf("events")).Last();
        Assert.Equal("\"line\nbreak\" 99", JsonNode.Parse(last)!["value"]?.GetValue<string>());
    }

    // Sparse files: gigabytes that take no room on the disk, and would take minutes and all memory to read.
    [Theory]
    [InlineData("{\"event\":\"a line of 4 GiB", 4L << 30, 0)]
    [InlineData("", 4L << 30, 40_000)]
    [InlineData("{\"event\":\"a line cut sh", 0L, 0)]
    public void A_log_of_any_size_is_cut_to_its_newest_whole_lines_without_being_read_whole(
        string head, long hole, int lines)
    {
        using (var file = new FileStream(PathOf("events"), FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(head));
            // Moving past the end writes nothing; the skipped stretch becomes a hole that reads as
            // zero bytes.
            file.Position += hole;
            for (int i = 0; i < lines; i++)
                file.Write(Encoding.UTF8.GetBytes($"{{\"event\":\"old {i}\"}}\n"));
            // Without a line after it the hole would not count towards the length, so the length
            // is set outright.
            file.SetLength(file.Position);
        }
        long allocated = GC.GetTotalAllocatedBytes(precise: true);

        using (var log = new EventLog(PathOf("events"), () => now))
        {
            // Init is itself logged as the event "init", without a call to EnableCollection.
            log.Init();
            log.Flush();
            log.LogAppEvent("after", 1);
        }

        // The whole process counts, so other tests may add to it; reading the log whole would add gigabytes.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 512 << 20);
        Assert.InRange(new FileInfo(PathOf("events")).Length, 1, 256 * 1024 + 200);
        string[] kept = File.ReadAllLines(PathOf("events"));
        // A small log keeps even its cut line, and the events after it stay apart.
        if (hole == 0)
            Assert.Equal(head, kept[0]);
        // Each line looked at here must parse, so a line cut at its front would fail the test.
        // Only the small log's first line, known to be torn, is left out.
        var names = kept[(hole == 0 ? 1 : 0)..].Select(line => JsonNode.Parse(line)!["event"]!.GetValue<string>()).ToList();
        Assert.Equal(["init", "after"], names[^2..]);
        // Leaving out the two new events gives the old lines kept. The longest, such as "old
        // 39999", takes 22 bytes, so 256 KiB hold about 11,900 of them, between the bounds of
        // 1,000 and 20,000. Without old lines both bounds are 0.
        Assert.InRange(names.Count - 2, lines > 0 ? 1000 : 0, lines / 2);
        // The line just before "init" must be the newest old one, "old 39999": the cut takes lines
        // from the front only.
        Assert.True(lines == 0 || names[^3] == $"old {lines - 1}");
    }

    // The save stands beside them, and a link or a second name would have them written into it or elsewhere.
    // A file of another user's is what a run as root leaves; one that may be read is not called unreadable.
    [Theory]
    [InlineData("link to the save", "unreadable")]
    [InlineData("link to nothing", "unreadable")]
    [InlineData("second name of the save", "unreadable")]
    [InlineData("folder", "unreadable")]
    [InlineData("file it may not write", "unwritable")]
    [InlineData("file it may not read", "unreadable")]
    public void The_log_and_the_schedule_write_only_to_files_of_their_own_and_keep_aside_what_stood_there(
        string obstacle, string keptAs)
    {
        const string save = """{"KeyGame":"kept"}""";
        File.WriteAllText(PathOf("preferences.json"), save);
        var earlier = new NotificationSchedule(PathOf("earlier"), () => now);
        // This gives a valid schedule file whose text is put in the way below, so that its
        // reminder shows whether readable contents are taken over.
        earlier.Schedule(1, TimeSpan.FromHours(2), "title", "carried on");
        PutInTheWay(PathOf("events"), obstacle, """{"event":"earlier"}""" + "\n");
        PutInTheWay(PathOf("schedule"), obstacle, File.ReadAllText(PathOf("earlier")));

        // Disposing the log writes what is queued, so the file can be read right afterwards.
        using (var log = new EventLog(PathOf("events"), () => now))
            log.Init();
        new NotificationSchedule(PathOf("schedule"), () => now).Schedule(0, TimeSpan.FromHours(1), "title", "kept");

        Assert.Equal(save, File.ReadAllText(PathOf("preferences.json")));
        // Writing through the link to nothing would have created its target here.
        Assert.False(Path.Exists(PathOf("elsewhere")));
        // Root may read and write any file.
        bool isInTheWay = !obstacle.StartsWith("file") || !Environment.IsPrivilegedProcess;
        foreach (string name in new[] { "events", "schedule" })
        {
            // The system's matching lets "events.*" find "events" itself too, so that name is
            // filtered out. What remains is the obstacle under its new name, such as
            // "events.unreadable-1", or nothing when root could use the file as it was.
            Assert.Equal(isInTheWay ? [$"{name}.{keptAs}-1"] : [],
                folder.GetFileSystemInfos($"{name}.*").Select(entry => entry.Name).Where(other => other != name));
            // A link target here would mean that the link was still in place and had been written
            // through.
            Assert.Null(new FileInfo(PathOf(name)).LinkTarget);
        }
        // Root can append to the earlier file, in which case "init" is its last line but not its
        // only one.
        Assert.Equal("init", JsonNode.Parse(File.ReadLines(PathOf("events")).Last())!["event"]!.GetValue<string>());
        Assert.Contains("kept", File.ReadAllText(PathOf("schedule")));
        // What could be read of the reminders goes on.
        Assert.Equal(obstacle.StartsWith("file") && (keptAs == "unwritable" || !isInTheWay),
            File.ReadAllText(PathOf("schedule")).Contains("carried on"));
    }

    [Fact]
    public async Task A_log_as_large_as_the_disk_allows_is_cut_and_written_again_and_closes_at_once()
    {
        // A sparse file that cannot take one more byte: the system refuses in a way that is no input or output error.
        using (var file = new FileStream(PathOf("events"), FileMode.Create))
        {
            // A binary search for the largest size the file system takes: "fits" is taken to be
            // accepted and "refused" to be too large, and the gap is halved until they are
            // neighbours. The upper end is assumed, not tried.
            long fits = 1L << 30, refused = long.MaxValue;
            while (refused - fits > 1)
            {
                // Adding half the gap avoids the overflow that adding two such large sizes would
                // bring.
                long size = fits + (refused - fits) / 2;
                try
                {
                    file.SetLength(size);
                    fits = size;
                }
                catch (Exception error) when (error is IOException or ArgumentException)
                {
                    refused = size;
                }
            }
            // The last attempt may have been a refused one, so the accepted size is set once more.
            file.SetLength(fits);
        }

        var log = new EventLog(PathOf("events"), () => now);
        log.Init();
        // Run apart from the test, so that a Dispose that hangs fails after twenty seconds instead
        // of holding up the whole run.
        await Task.Run(log.Dispose).WaitAsync(TimeSpan.FromSeconds(20));
        // The log still takes events after it was disposed, and the second Dispose writes them;
        // the exact list below needs both events and none of the old contents.
        log.LogAppEvent("after", 1);
        log.Dispose();
        Assert.Equal(["init", "after"],
            File.ReadLines(PathOf("events")).Select(line => JsonNode.Parse(line)!["event"]!.GetValue<string>()));
    }

    [Fact]
    public void A_notification_outlasts_a_restart_is_replaced_by_its_id_and_falls_due_once()
    {
        // The schedule has to start empty from a file that does not parse, and then write over it.
        File.WriteAllText(PathOf("schedule"), "[{ broken");
        var schedule = new NotificationSchedule(PathOf("schedule"), () => now);
        schedule.Schedule(0, TimeSpan.FromHours(2), "title", "replaced");
        schedule.Schedule(0, TimeSpan.FromHours(3), "title", "kept");
        // With the start as 0:00, the reminders stand at 3:00 for id 0, whose earlier 2:00 is
        // replaced, at 0:05 for id 1, and at 2:00 for id 2 until it is cancelled.
        schedule.Schedule(1, TimeSpan.FromMinutes(5), "title", "missed while closed");
        schedule.Schedule(2, TimeSpan.FromHours(2), "title", "cancelled");
        schedule.Cancel(2);

        now = now.AddHours(1);
        // Reopened at 1:00, the schedule reads its file again. Id 1 fell due at 0:05 while nothing
        // was running, and it is not delivered late.
        schedule = new NotificationSchedule(PathOf("schedule"), () => now);
        now = now.AddHours(1);
        // At 2:00 the replaced and the cancelled reminder would have been due.
        Assert.Null(schedule.TakeDue());
        now = now.AddHours(1);
        // Exactly 3:00 already counts as due, and taking the reminder removes it.
        Assert.Equal("kept", schedule.TakeDue()?.Message);
        Assert.Null(schedule.TakeDue());
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public async Task A_schedule_or_a_log_that_is_no_file_or_too_large_never_holds_the_game_up(string kind)
    {
        HostileFile.Put(PathOf("schedule"), kind, [], bytes: 1 << 20);
        HostileFile.Put(PathOf("events"), kind, [], bytes: 1 << 20);
        // Opening a pipe that nobody writes to can block, and /dev/zero has no end, so the work
        // runs in a task that may take twenty seconds at most.
        await Task.Run(() =>
        {
            var schedule = new NotificationSchedule(PathOf("schedule"), () => now);
            schedule.Schedule(0, TimeSpan.FromHours(1), "title", "message");
            using var log = new EventLog(PathOf("events"), () => now);
            log.Init();
        }).WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Theory]
    [InlineData("config.json")]
    [InlineData("https://example.org/config")]
    public void The_remote_configuration_comes_from_a_file_or_an_https_address(string source)
    {
        File.WriteAllText(PathOf("config.json"), Config);
        var patience = TimeSpan.FromMinutes(1);
        var result = Fetch(new RemoteConfigSource(source, folder.FullName, new Server(Config)) { Timeout = patience });
        // 6.9 is cut down to 6, and a key that is missing gives the fallback passed in.
        Assert.Equal((6, 1), (result.GetNumber("version", 0), result.GetNumber("ShowOpenAds", 1)));
        Assert.Equal(["a"], AdsConfig.Parse(result.GetText("ads_config"))!.video!);
    }

    [Theory]
    [InlineData("", Config)]
    [InlineData("missing.json", Config)]
    [InlineData("http://example.org/config", Config)]
    [InlineData("https://example.org/config", "[1, 2]")]
    [InlineData("https://example.org/config", "<html>")]
    [InlineData("https://example.org/config", null)]
    public void An_unset_unsafe_malformed_or_silent_source_is_a_failed_fetch(string source, string? answer)
    {
        // The first three sources come with a server whose answer is valid, so the failure has to
        // come from the source itself. The short timeout is for the last row, where no answer
        // comes.
        var config =
            new RemoteConfigSource(source, folder.FullName, new Server(answer)) { Timeout = TimeSpan.FromSeconds(0.3) };
        Assert.Equal(FetchStatus.Failure, Fetch(config).Status);
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void A_file_larger_than_an_answer_may_be_or_no_file_at_all_is_a_failed_fetch(string kind)
    {
        // Apart from its padding the large file is a valid configuration, so only its size can
        // make the fetch fail.
        HostileFile.Put(PathOf("config.json"), kind, JsonNode.Parse(Config)!.AsObject(), bytes: 256 * 1024);
        var config = new RemoteConfigSource("config.json", folder.FullName) { Timeout = TimeSpan.FromSeconds(20) };
        Assert.Equal(FetchStatus.Failure, Fetch(config).Status);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("market://details?id=game", "https://example.org/store")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_open_and_never_through_a_shell(string address, string? opened)
    {
        // LaunchFor only prepares the launch, so no browser opens during the test. A market
        // address is exchanged for the store page, and anything else that is not a web address
        // gives null.
        var launch = new SystemBrowser(new Settings { StorePage = "https://example.org/store" }).LaunchFor(address);
        Assert.Equal(opened, launch?.ArgumentList[^1]);
        Assert.False(launch is { UseShellExecute: true });
    }

    /// <summary>
    /// Starts a fetch and calls Deliver until the result arrives. The callback has to run inside
    /// Deliver, on the caller's thread, which the comparison of thread ids checks. If no result
    /// comes within a minute, the id is still null and the same check fails.
    /// </summary>
    static FetchResult Fetch(RemoteConfigSource source)
    {
        FetchResult? result = null;
        int? thread = null;
        source.Fetch(ended => (result, thread) = (ended, Environment.CurrentManagedThreadId));
        SpinWait.SpinUntil(() =>
        {
            source.Deliver();
            return result is not null;
        }, TimeSpan.FromMinutes(1));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        return result!;
    }

    string PathOf(string file) => Path.Combine(folder.FullName, file);

    void PutInTheWay(string path, string obstacle, string held)
    {
        switch (obstacle)
        {
            case "link to the save":
                File.CreateSymbolicLink(path, PathOf("preferences.json"));
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, PathOf("elsewhere"));
                break;
            case "second name of the save":
                // A hard link: the same file under a second name, with no link target that would
                // give it away.
                using (var ln = System.Diagnostics.Process.Start("ln", [PathOf("preferences.json"), path]))
                    ln.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Both "file" obstacles end up here. The contents go in first, because the mode
                // set afterwards forbids writing.
                File.WriteAllText(path, held);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(
                        path, obstacle == "file it may not read" ? UnixFileMode.None : UnixFileMode.UserRead);
                break;
        }
    }

    /// <summary>Gives its answer to every request, or, without one, never replies.</summary>
    sealed class Server(string? answer) : HttpMessageHandler
    {
        /// <summary>
        /// The task that never ends pays no heed to the cancellation token, so cancelling the
        /// request does not complete it.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            answer is null
                ? new TaskCompletionSource<HttpResponseMessage>().Task
                : Task.FromResult(new HttpResponseMessage { Content = new StringContent(answer) });
    }
}
