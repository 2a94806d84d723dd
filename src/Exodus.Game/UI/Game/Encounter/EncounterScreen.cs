using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>An encounter screen's middle title and its answer rows, each valued by its <see cref="EncounterIntention"/>.</summary>
public sealed class EncounterScreen
{
    public EncounterScreen(string title) => this.title = title;

    public string title { get; }

    public List<Option> options { get; } = new();

    public EncounterScreen Add(EncounterIntention intention, string description)
    {
        options.Add(new Option { optionValue = (int)intention, optionDescription = description });
        return this;
    }

    public EncounterScreen AddIf(bool condition, EncounterIntention intention, string description) =>
        condition ? Add(intention, description) : this;
}
