using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The scenario a new run starts from, written into the run store: the custom one (0), a built-in one (its
/// table id) or a saved one (10001 + its index). Built-in scenario 1 opens after the first game; the others need the
/// shop's scenario pack or a watched trial ad.</summary>
public sealed class ScriptChoice
{
    public const int CustomScriptId = 0;
    public const int FirstGameScriptId = 1;

    private readonly GameDataStorage storage;
    private readonly DataConfigManager config;
    private readonly BasicInformation profile;
    private readonly ScriptDataList savedScripts;
    private readonly bool isPlayed;
    private readonly bool isTrial;

    public ScriptChoice(GameDataStorage storage, DataConfigManager config, BasicInformation profile, ScriptDataList savedScripts, bool isPlayed,
        bool isTrial)
    {
        this.storage = storage;
        this.config = config;
        this.profile = profile;
        this.savedScripts = savedScripts;
        this.isPlayed = isPlayed;
        this.isTrial = isTrial;
    }

    /// <summary>The choice over the scene's services as they are now; null while one is missing.</summary>
    public static ScriptChoice? Current()
    {
        if (GameDataStorage.instance is not { } storage || DataConfigManager.instance is not { } config
            || LocalStorage.instance is not { } local)
        {
            return null;
        }
        return new ScriptChoice(storage, config, local.basicInformation, local.scriptDataList, PlayerPrefs.GetInt(PrefKeys.isPlayed, 0) != 0,
            GameManager.instance?.isWatchScriptAd == true);
    }

    public IReadOnlyList<ScriptData> SavedScripts => savedScripts.scriptDataList;

    public bool IsFirstGameLocked(int scriptId) => scriptId == FirstGameScriptId && !isPlayed;

    public bool IsAvailable(ScriptConfig script) => !IsFirstGameLocked(script.scriptId) && (profile.IsHaveScript(script.scriptId) || isTrial);

    /// <summary>Stores the scenario; false, with nothing changed, for a locked or unknown one.</summary>
    public bool ChooseScript(int scriptId)
    {
        if (IsFirstGameLocked(scriptId))
        {
            return false;
        }
        if (scriptId == CustomScriptId)
        {
            storage.selectedScriptId = CustomScriptId;
            storage.selectedScriptName = "";
            storage.beginingConfiguration.crivilizationAbilityIds = new List<int>();
            storage.civilizationConfiguration.bioTypeId = 1;
            return true;
        }
        if (config.GetScriptConfig(scriptId) is { } script)
        {
            if (!IsAvailable(script))
            {
                return false;
            }
            storage.selectedScriptId = scriptId;
            storage.selectedScriptName = "";
            // An id the ability table does not know would be granted with no price and no name: it is left out.
            storage.beginingConfiguration.crivilizationAbilityIds = KnownAbilities(script.abilityIdList).ToList();
            storage.civilizationConfiguration.bioTypeId = script.bioTypeId;
            return true;
        }
        if (scriptId >= ScriptDataList.FirstVirtualId && savedScripts.GetScriptDataByVirtualId(scriptId) is { } saved)
        {
            storage.selectedScriptId = scriptId;
            storage.selectedScriptName = saved.scriptName ?? "";
            if (saved.beginingConfiguration != null)
            {
                storage.beginingConfiguration.Copy(saved.beginingConfiguration);
            }
            CivilizationConfiguration civilization = storage.civilizationConfiguration;
            civilization.civilizationName = saved.civilizationName;
            // A profile changed since the save (a cloud download) may no longer own the hull or the species.
            civilization.bioTypeId = profile.IsHaveBioType(saved.bioTypeId) ? saved.bioTypeId : 1;
            civilization.warShipImageOptionIndex = profile.IsHaveWarShipSkin(saved.warShipImageOptionIndex) ? saved.warShipImageOptionIndex : 0;
            return true;
        }
        return false;
    }

    /// <summary>The built-in scenario selected now, or null.</summary>
    public ScriptConfig? SelectedBuiltInScript => config.GetScriptConfig(storage.selectedScriptId);

    /// <summary>The ability rows of the ids the ability table knows, in order; unknown ids are left out.</summary>
    public IEnumerable<AbilityConfig> KnownAbilityConfigs(IEnumerable<int> abilityIds) =>
        abilityIds.Select(config.GetAbilityConfig).OfType<AbilityConfig>();

    private IEnumerable<int> KnownAbilities(IEnumerable<int> abilityIds) => KnownAbilityConfigs(abilityIds).Select(a => a.abilityId);
}
