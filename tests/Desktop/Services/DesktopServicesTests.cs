using System.Text.Json.Nodes;
using Cindermarch.Desktop.Services;
using Cindermarch.Tests.Desktop.Files;

namespace Cindermarch.Tests.Desktop.Services;

public sealed class DesktopServicesTests : IDisposable
{
    const string Config = """{ "version": 6.9, "ads_config": { "video": ["a"] } }""";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    DateTime now = new(2026, 3, 2);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_event_log_keeps_the_newest_whole_lines_within_its_size()
    {
        var log = new EventLog(PathOf("events"), () => now, maxBytes: 2000);
        log.LogEvent("before_collection");
        Assert.False(File.Exists(PathOf("events")));

        log.EnableCollection();
        for (int i = 0; i < 100; i++)
        {
            log.SetUserProperty("name_hero", $"\"line\nbreak\" {i}");
            Assert.InRange(new FileInfo(PathOf("events")).Length, 1, 2000);
        }
        var values = File.ReadLines(PathOf("events")).Select(line => (string?)JsonNode.Parse(line)!["value"]).ToList();
        Assert.Equal("\"line\nbreak\" 99", values[^1]);
    }

    [Fact]
    public void A_notification_outlasts_a_restart_is_replaced_by_its_id_and_falls_due_once()
    {
        File.WriteAllText(PathOf("schedule"), "[{ broken");
        var schedule = new NotificationSchedule(PathOf("schedule"), () => now);
        schedule.Schedule(0, TimeSpan.FromHours(2), "title", "replaced");
        schedule.Schedule(0, TimeSpan.FromHours(3), "title", "kept");
        schedule.Schedule(1, TimeSpan.FromMinutes(5), "title", "missed while closed");
        schedule.Schedule(2, TimeSpan.FromHours(2), "title", "cancelled");
        schedule.Cancel(2);

        now = now.AddHours(1);
        schedule = new NotificationSchedule(PathOf("schedule"), () => now);
        now = now.AddHours(1);
        Assert.Null(schedule.TakeDue());
        now = now.AddHours(1);
        Assert.Equal("kept", schedule.TakeDue()?.Message);
        Assert.Null(schedule.TakeDue());
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public async Task A_schedule_or_a_log_that_is_no_file_or_too_large_never_holds_the_game_up(string kind)
    {
        HostileFile.Put(PathOf("schedule"), kind, [], bytes: 1 << 20);
        HostileFile.Put(PathOf("events"), kind, [], bytes: 1 << 20);
        await Task.Run(() =>
        {
            var schedule = new NotificationSchedule(PathOf("schedule"), () => now);
            schedule.Schedule(0, TimeSpan.FromHours(1), "title", "message");
            new EventLog(PathOf("events"), () => now).Init();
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
        var config =
            new RemoteConfigSource(source, folder.FullName, new Server(answer)) { Timeout = TimeSpan.FromSeconds(0.3) };
        Assert.Equal(FetchStatus.Failure, Fetch(config).Status);
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void A_file_larger_than_an_answer_may_be_or_no_file_at_all_is_a_failed_fetch(string kind)
    {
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
        var launch = new SystemBrowser(new Settings { StorePage = "https://example.org/store" }).LaunchFor(address);
        Assert.Equal(opened, launch?.ArgumentList[^1]);
        Assert.False(launch is { UseShellExecute: true });
    }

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

    /// <summary>Gives its answer to every request, or, without one, never replies.</summary>
    sealed class Server(string? answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            answer is null
                ? new TaskCompletionSource<HttpResponseMessage>().Task
                : Task.FromResult(new HttpResponseMessage { Content = new StringContent(answer) });
    }
}
