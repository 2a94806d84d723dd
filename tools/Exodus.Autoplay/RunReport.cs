using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Exodus.Autoplay;

/// <summary>What one bot run did. A child process hands it back as one line of JSON after <see cref="LinePrefix"/>.</summary>
public sealed record RunReport
{
    public const string LinePrefix = "RUN ";

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public int seed { get; init; }

    public string policy { get; init; } = "";

    /// <summary>Whether the run reached its ending stage.</summary>
    public bool ended { get; init; }

    /// <summary>The ending's name; empty when the run did not end.</summary>
    public string ending { get; init; } = "";

    /// <summary>The scenario the run was started with, and its difficulty.</summary>
    public int scenario { get; init; }

    public int difficulty { get; init; }

    /// <summary>Whether the run went from its ending back to the main menu through the ending screen's own choice.</summary>
    public bool reachedMenuAgain { get; init; }

    public int years { get; init; }

    /// <summary>Stages entered, counting each entry.</summary>
    public int stages { get; init; }

    /// <summary>Different stages seen.</summary>
    public int distinctStages { get; init; }

    public int frames { get; init; }

    public double wallSeconds { get; init; }

    /// <summary>Errors and exceptions the engine logged, and exceptions thrown out of a frame.</summary>
    public int exceptions { get; init; }

    public List<string> exceptionSamples { get; init; } = new();

    /// <summary>A page that offered nothing that worked: its stage and title; empty when none was met.</summary>
    public string deadPage { get; init; } = "";

    /// <summary>A page whose only ways on led through a battle straight back to it: its stage and title; empty when none
    /// was met.</summary>
    public string blockedByBattle { get; init; } = "";

    /// <summary>The result of each battle, in order ("win", "lose", "draw").</summary>
    public List<string> battles { get; init; } = new();

    /// <summary>Battles not lost whose settlement the run applied as its page showed it.</summary>
    public int settlementsApplied { get; init; }

    /// <summary>Settlements applied otherwise than their page showed.</summary>
    public List<string> settlementFaults { get; init; } = new();

    /// <summary>Rules of the run found broken at a stage (<see cref="RunInvariants"/>).</summary>
    public int invariantFaults { get; init; }

    public List<string> invariantSamples { get; init; } = new();

    /// <summary>Why the run stopped short of an ending: a dead page, a page held by the battle, the frame cap, an
    /// exception out of a frame.</summary>
    public string stopReason { get; init; } = "";

    /// <summary>The fleet's strongest combat power and largest ship count over the run, as the ending's statistics
    /// show them: how near a policy came to the exterminators' fleets.</summary>
    public long maxCombatPower { get; init; }

    public int maxWarships { get; init; }

    /// <summary>Whether the civilization has been in the guide's galaxy.</summary>
    public bool reachedGuide { get; init; }

    /// <summary>Technologies researched by the run's end.</summary>
    public int technologies { get; init; }

    /// <summary>How often the bot opened each panel of its tour, by name.</summary>
    public Dictionary<string, int> panelsOpened { get; init; } = new();

    /// <summary>Without a fault, a dead page, a broken rule or a settlement applied wrongly, and either ended or held only by a battle that
    /// leads back.</summary>
    [JsonIgnore]
    public bool IsSound => exceptions == 0 && deadPage.Length == 0 && invariantFaults == 0 && settlementFaults.Count == 0
        && (ended || blockedByBattle.Length > 0);

    public string ToLine() => LinePrefix + JsonSerializer.Serialize(this, Json);

    /// <summary>The report of a line written by <see cref="ToLine"/>; null for any other line.</summary>
    public static RunReport? FromLine(string line) =>
        line.StartsWith(LinePrefix, StringComparison.Ordinal) ? JsonSerializer.Deserialize<RunReport>(line[LinePrefix.Length..], Json) : null;
}
