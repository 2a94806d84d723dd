using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Exodus.Autoplay.Monkey;

/// <summary>What one seeded monkey did. A child process hands it back as one line of JSON after
/// <see cref="LinePrefix"/>.</summary>
public sealed record MonkeyReport
{
    public const string LinePrefix = "MONKEY ";

    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public int seed { get; init; }

    public int events { get; init; }

    public int frames { get; init; }

    public double wallSeconds { get; init; }

    /// <summary>Errors and exceptions the engine logged, and exceptions thrown out of a frame.</summary>
    public int faults { get; init; }

    public List<string> faultSamples { get; init; } = new();

    /// <summary>Where the game was left with no way forward; empty when it never was.</summary>
    public string stuck { get; init; } = "";

    /// <summary>The stages of the run seen along the way.</summary>
    public List<string> stages { get; init; } = new();

    [JsonIgnore]
    public bool IsSound => faults == 0 && stuck.Length == 0;

    public string ToLine() => LinePrefix + JsonSerializer.Serialize(this, Json);

    public static MonkeyReport? FromLine(string line) =>
        line.StartsWith(LinePrefix, StringComparison.Ordinal) ? JsonSerializer.Deserialize<MonkeyReport>(line[LinePrefix.Length..], Json) : null;

    public override string ToString() =>
        $"seed {seed}: {events} events, {frames} frames, {wallSeconds:F1} s, {faults} faults"
        + (stuck.Length > 0 ? ", stuck at " + stuck : "") + (faultSamples.Count > 0 ? "\n  " + string.Join("\n  ", faultSamples) : "");
}
