namespace Exodus.Autoplay;

/// <summary>How the bot picks among what a screen offers. A policy scores the choices; the pick goes to the best ones
/// most of the time and to any acceptable one now and then, drawn from the run's own generator, so the same seed and
/// policy always play the same run.</summary>
public abstract partial class Policy
{
    public const double BestShare = 0.85;

    /// <summary>Every policy, in ordinal order: the runs of a table take them in turn.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        DrifterPolicy.PolicyName, FighterPolicy.PolicyName, GuardianPolicy.PolicyName, GuideSeekerPolicy.PolicyName, NamelessPolicy.PolicyName,
        NeutralPolicy.PolicyName, RandomPolicy.PolicyName, RefuserPolicy.PolicyName, ResearchPolicy.PolicyName, SettlerPolicy.PolicyName,
        StrangerPolicy.PolicyName, WandererPolicy.PolicyName,
    };

    public abstract string Name { get; }

    /// <summary>The built-in scenario this policy starts, and its difficulty as the set-up screen's item (1 the
    /// easiest); null takes the seed's turn.</summary>
    public virtual int? ScriptId => null;

    public virtual int? DifficultyItem => null;

    /// <summary>The custom game this policy sets up instead of a built-in scenario; null plays one of those.</summary>
    public virtual StartSetup? Setup => null;

    /// <summary>Whether the policy takes the screen's previous-stage button even while rows are offered (leaving a
    /// settled galaxy is that button); otherwise it is touched only when nothing else is left.</summary>
    public virtual bool TakesBack(GameScreen screen) => false;

    /// <summary>The run's panel (<see cref="GameScreen.ResearchPanel"/> or <see cref="GameScreen.ConstructionPanel"/>)
    /// this policy wants opened now to change what runs there; null while it is content.</summary>
    public virtual string? WantedPanel() => null;

    public static Policy Named(string name) => name switch
    {
        RandomPolicy.PolicyName => new RandomPolicy(),
        ResearchPolicy.PolicyName => new ResearchPolicy(),
        WandererPolicy.PolicyName => new WandererPolicy(),
        SettlerPolicy.PolicyName => new SettlerPolicy(),
        FighterPolicy.PolicyName => new FighterPolicy(),
        GuardianPolicy.PolicyName => new GuardianPolicy(),
        DrifterPolicy.PolicyName => new DrifterPolicy(),
        GuideSeekerPolicy.PolicyName => new GuideSeekerPolicy(),
        NamelessPolicy.PolicyName => new NamelessPolicy(),
        NeutralPolicy.PolicyName => new NeutralPolicy(),
        RefuserPolicy.PolicyName => new RefuserPolicy(),
        StrangerPolicy.PolicyName => new StrangerPolicy(),
        _ => throw new ArgumentException($"Unknown policy '{name}'. The policies are: {string.Join(", ", Names)}."),
    };

    /// <summary>Picks one of the candidates (at least one) of the screen.</summary>
    public ScreenChoice Pick(GameScreen screen, IReadOnlyList<ScreenChoice> candidates, Random random)
    {
        var scored = candidates.Select(choice => (choice, score: Score(screen, choice))).ToList();
        int best = scored.Max(entry => entry.score);
        var pool = random.NextDouble() < BestShare
            ? scored.Where(entry => entry.score == best).ToList()
            : scored.Where(entry => entry.score >= 0).ToList();
        if (pool.Count == 0)
        {
            pool = scored;
        }
        ScreenChoice pick = pool[random.Next(pool.Count)].choice;
        Picked(screen, pick);
        return pick;
    }

    /// <summary>Hears each pick made.</summary>
    protected virtual void Picked(GameScreen screen, ScreenChoice pick)
    {
    }

    /// <summary>Higher is preferred; below zero is avoided unless nothing else is left.</summary>
    protected abstract int Score(GameScreen screen, ScreenChoice choice);

    /// <summary>On a panel of the run a row is a pick to confirm, preferred to leaving the panel as it was.</summary>
    protected static int PanelScore(ScreenChoice choice) => choice.kind == ChoiceKind.Row ? 1 : 0;

    protected static bool Mentions(ScreenChoice choice, params string[] words) =>
        words.Any(word => choice.label.Contains(word, StringComparison.Ordinal));
}
