using System.Globalization;

namespace Cindermarch.Game.Platform;

/// <summary>Values that can be changed after release. Both answers arrive later, on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>The answer of <see cref="CheckDependencies"/> when the online services can start.</summary>
    const int Available = 0;

    void CheckDependencies(Action<int> answered);

    /// <summary>Fetches the values anew. They come with a success, and are empty otherwise.</summary>
    void Fetch(Action<FetchResult> ended);
}

/// <summary>How far a fetch of the remote configuration got.</summary>
public enum FetchStatus { Success, Failure, Pending }

/// <summary>How a fetch of the remote configuration ended, and the values it brought as text.</summary>
public sealed record FetchResult(FetchStatus Status, IReadOnlyDictionary<string, string> Values)
{
    public static FetchResult Failed { get; } = new(FetchStatus.Failure, new Dictionary<string, string>());

    public string GetText(string key) => Values.GetValueOrDefault(key, "");

    /// <summary>The whole part of the value, or the default when it is absent or no number.</summary>
    public int GetNumber(string key, int defaultValue) =>
        double.TryParse(GetText(key), CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? (int)number
            : defaultValue;
}
