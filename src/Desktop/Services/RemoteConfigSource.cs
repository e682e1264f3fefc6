using System.Collections.Concurrent;
using System.Text.Json;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Desktop.Services;

/// <summary>Fetches the remote configuration, a JSON object, from an https address or a file.</summary>
/// <param name="folder">Where a relative file name starts.</param>
/// <param name="handler">Stands in for the network in tests.</param>
public sealed class RemoteConfigSource(string source, string folder, HttpMessageHandler? handler = null) : IRemoteConfig
{
    const int MaxBytes = 256 * 1024;

    readonly ConcurrentQueue<Action> answers = new();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(4);

    public void CheckDependencies(Action<int> answered) => answers.Enqueue(() => answered(IRemoteConfig.Available));

    public void Fetch(Action<FetchResult> ended) => Task.Run(async () =>
    {
        var result = await FetchAsync();
        answers.Enqueue(() => ended(result));
    });

    /// <summary>Hands over the answers that have arrived. Called on the main thread.</summary>
    public void Deliver()
    {
        while (answers.TryDequeue(out var answer))
            answer();
    }

    async Task<FetchResult> FetchAsync()
    {
        if (source == "")
            return FetchResult.Failed;
        try
        {
            using var json = JsonDocument.Parse(await ReadAsync().WaitAsync(Timeout));
            var values = json.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
            return new FetchResult(FetchStatus.Success, values);
        }
        catch (Exception)
        {
            // Whatever went wrong, the game must hear of it: advertising starts only when the fetch has ended.
            return FetchResult.Failed;
        }
    }

    async Task<string> ReadAsync()
    {
        if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            return RegularFile.ReadText(Path.Combine(folder, source), MaxBytes);

        using var client = new HttpClient(handler ?? new SocketsHttpHandler()) { MaxResponseContentBufferSize = MaxBytes };
        return await client.GetStringAsync(address);
    }
}
