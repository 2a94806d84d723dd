namespace Exodus.Game.Core.Config.Checks;

/// <summary>Runs every content check. A table that does not load is reported as the one issue of the run.</summary>
public static class ContentChecker
{
    /// <summary>Every rule, in the order their issues are listed.</summary>
    public static readonly IReadOnlyList<IContentCheck> allChecks = new IContentCheck[]
    {
        new UniqueIdsCheck(),
        new UnknownKeysCheck(),
        new ConstructionRowsCheck(),
        new ComponentRowsCheck(),
        new ComponentInfluenceKeysCheck(),
        new WeaponAttackCheck(),
        new BulletImageCheck(),
        new DamageReductionCheck(),
        new EnemyRowsCheck(),
        new EnemyFleetCheck(),
        new AbilityRowsCheck(),
        new AbilityExclusionsCheck(),
        new DialogueChainStartsCheck(),
        new DialogueLinksCheck(),
        new DialogueChainEndsCheck(),
        new DialogueActionsCheck(),
        new BioTypeRowsCheck(),
        new AchievementRowsCheck(),
        new AchievementTargetsCheck(),
        new ItemRowsCheck(),
        new ItemEffectsCheck(),
        new ScriptRowsCheck(),
        new ScriptReferencesCheck(),
        new TechnologyRowsCheck(),
        new TechnologyReferencesCheck(),
        new TechnologyKeysCheck(),
        new TechnologyLayoutCheck(),
        new EventReferencesCheck(),
        new EventKeysCheck(),
    };

    public static List<ContentIssue> Run(ContentSet content) => allChecks.SelectMany(check => check.Check(content)).ToList();

    /// <summary>Loads the tables through the game's loader (<paramref name="readTable"/> gives a table's text by its
    /// resource path, or null) and checks them.</summary>
    public static List<ContentIssue> LoadAndCheck(Func<string, string?> readTable)
    {
        var texts = new Dictionary<string, string>();
        var result = DataConfigLoader.Load(path =>
        {
            string? text = readTable(path);
            if (text != null)
            {
                texts[path] = text;
            }
            return text;
        });
        if (result.tables is not { } tables)
        {
            var error = result.error!;
            return new List<ContentIssue> { new(ContentIssueSeverity.error, error.table, error.row, "", error.message) };
        }
        return Run(new ContentSet(tables, texts));
    }
}
