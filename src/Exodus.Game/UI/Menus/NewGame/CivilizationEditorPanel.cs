/*
 * Edits the name, hull picture and species in the civilization record that GameDataStorage holds.
 * RenderCivilizationEditorPanel draws the three parts; a touch handler checks its rule, writes the
 * record and redraws its own part. Hull and species buttons come from two pools: a render switches
 * the whole pool off, then Take reuses or creates a button per entry. Ownership comes from the
 * LocalStorage profile, and the selected scenario id decides whether the species may change. The
 * layout has to set the prefabs and parents before the first render.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The civilization editor: the name, the warship hull picture and the species of the new run. Hulls and
/// species the profile does not own show a lock; a built-in scenario fixes the species.</summary>
public sealed class CivilizationEditorPanel : MonoBehaviour
{
    public const string UnlockInShopTip = "需要在商城内解锁";
    public const string ScriptBioTypeFixedTip = "特定剧本无法更改种族";
    public const float TipSeconds = 1.5f;

    // Never offered as a player's species.
    private static readonly int[] HiddenBioTypeIds = { 13, 15 };

    public Text? civilizationNameText;
    public InputField? civilizationNameInputField;
    public Transform? warShipImageChoosements;
    public Prefab? warShipImageOptionPrefab;
    /// <summary>
    /// The active flag is the pool's record of use: an inactive button is free for Take.
    /// </summary>
    public readonly List<GameObject> warShipImageOptionPool = new();
    public Transform? bioTypeChoosements;
    public Prefab? bioTypeChooseOptionPrefab;
    public readonly List<GameObject> bioTypeChooseOptionPool = new();

    /// <summary>
    /// Read from the store at each use, so the panel keeps no copy that could go stale.
    /// </summary>
    private static CivilizationConfiguration? Civilization => GameDataStorage.instance?.civilizationConfiguration;

    private static BasicInformation? Profile => LocalStorage.instance?.basicInformation;

    public void RenderCivilizationEditorPanel()
    {
        RenderCivilizationName();
        RenderWarShipImageChoosements();
        RenderBioTypeChoosements();
    }

    public void RenderCivilizationName()
    {
        if (Civilization is { } civilization)
        {
            // The record keeps the name as typed and the escaping happens for display, so markup
            // characters in it are not taken as rich text.
            civilizationNameText!.text = RichText.Escape(civilization.civilizationName);
        }
    }

    /// <summary>The typed name, trimmed and kept to the length the screens have room for; an empty one is refused
    /// and the old name stays.</summary>
    public void OnClickConfirmRenameBtn()
    {
        if (Civilization is not { } civilization)
        {
            return;
        }
        // A missing input field counts as empty, since Clean treats null as blank text. A name of
        // 14 letters keeps its first 12.
        if (PlayerText.Clean(civilizationNameInputField?.text, PlayerText.NameLimit) is not { } name)
        {
            UIManager.instance?.ShowUpTip(PlayerText.EmptyNameTip, TipSeconds);
            return;
        }
        civilization.civilizationName = name;
        RenderCivilizationName();
    }

    public void RenderWarShipImageChoosements()
    {
        // Recycling comes before the null test, so the grid ends up empty when the store or the
        // config is missing.
        RecycleAll(warShipImageOptionPool);
        if (Civilization is not { } civilization || DataConfigManager.instance is not { } config)
        {
            return;
        }
        for (int index = 0; index < config.warShipImageNames.Count; index++)
        {
            GameObject option = Take(warShipImageOptionPool, warShipImageOptionPrefab!, warShipImageChoosements!);
            Child<Image>(option, "WarShipImage").sprite = Resources.Load<Sprite>(config.GetWarShipImageName(index));
            Child(option, "Checkmark").SetActive(index == civilization.warShipImageOptionIndex);
            // Without a profile the result is null, not true, so the hull shows as locked.
            Child(option, "Lock").SetActive(Profile?.IsHaveWarShipSkin(index) != true);
            // The loop variable is shared by the closures; without this copy, a touch on any
            // button would pass the final count.
            int chosen = index;
            Listen(option, () => OnClickWarShipImageOption(chosen));
        }
    }

    public void OnClickWarShipImageOption(int warShipImageOptionIndex)
    {
        if (Civilization is not { } civilization)
        {
            return;
        }
        // A locked button still takes touches, so ownership is tested here and the player gets a
        // tip instead of a dead button.
        if (Profile?.IsHaveWarShipSkin(warShipImageOptionIndex) != true)
        {
            UIManager.instance?.ShowUpTip(UnlockInShopTip, TipSeconds);
            return;
        }
        civilization.warShipImageOptionIndex = warShipImageOptionIndex;
        RenderWarShipImageChoosements();
    }

    public void RenderBioTypeChoosements()
    {
        RecycleAll(bioTypeChooseOptionPool);
        if (Civilization is not { } civilization || DataConfigManager.instance is not { } config)
        {
            return;
        }
        bool isBuiltIn = IsBuiltInScript(config);
        foreach (BioTypeConfig bioType in config.bioTypeConfigs.Where(b => !HiddenBioTypeIds.Contains(b.bioTypeId)))
        {
            GameObject option = Take(bioTypeChooseOptionPool, bioTypeChooseOptionPrefab!, bioTypeChoosements!);
            Child<Image>(option, "BioTypeImage").sprite = Resources.Load<Sprite>(bioType.bioTypeImageSrc);
            bool isChosen = bioType.bioTypeId == civilization.bioTypeId;
            Child(option, "Checkmark").SetActive(isChosen);
            Child<Text>(option, "BioType").text = bioType.bioTypeName;
            // In a built-in scenario the lock ignores ownership: the fixed species shows none even
            // if the profile lacks it, and the others show one.
            Child(option, "Lock").SetActive(isBuiltIn ? !isChosen : Profile?.IsHaveBioType(bioType.bioTypeId) != true);
            int id = bioType.bioTypeId;
            Listen(option, () => OnClickBioTypeChooseOption(id));
        }
    }

    public void OnClickBioTypeChooseOption(int bioTypeId)
    {
        if (Civilization is not { } civilization || DataConfigManager.instance is not { } config)
        {
            return;
        }
        // Tested before ownership, so a species that is both fixed and not owned gives the
        // scenario tip, not the shop tip.
        if (IsBuiltInScript(config))
        {
            UIManager.instance?.ShowUpTip(ScriptBioTypeFixedTip, TipSeconds);
            return;
        }
        if (Profile?.IsHaveBioType(bioTypeId) != true)
        {
            UIManager.instance?.ShowUpTip(UnlockInShopTip, TipSeconds);
            return;
        }
        civilization.bioTypeId = bioTypeId;
        RenderBioTypeChoosements();
    }

    /// <summary>
    /// An id without a script config leaves the species free; a missing store is looked up as id 0.
    /// </summary>
    private static bool IsBuiltInScript(DataConfigManager config) => config.GetScriptConfig(GameDataStorage.instance?.selectedScriptId ?? 0) != null;

    // The first inactive button of the pool, else a new one; it is shown as the last of its parent.
    private GameObject Take(List<GameObject> pool, Prefab prefab, Transform parent)
    {
        // If the first render of five entries creates five buttons, the next one finds those five
        // switched off and creates none.
        GameObject option = pool.FirstOrDefault(o => !o.activeSelf) ?? Add(pool, Instantiate(prefab, transform));
        option.SetActive(true);
        option.transform.SetParent(parent, false);
        // Moving the button to the end keeps the grid in config order, whichever pooled button was
        // reused.
        option.transform.SetAsLastSibling();
        return option;
    }

    /// <summary>
    /// Returns the button so that the pool entry can be made inside Take's ?? expression.
    /// </summary>
    private static GameObject Add(List<GameObject> pool, GameObject option)
    {
        pool.Add(option);
        return option;
    }

    /// <summary>
    /// Buttons are hidden and moved back under the panel, not destroyed, so the pool stays as large
    /// as the longest list shown.
    /// </summary>
    private void RecycleAll(List<GameObject> pool)
    {
        foreach (GameObject option in pool)
        {
            option.SetActive(false);
            option.transform.SetParent(transform, false);
        }
    }

    private static void Listen(GameObject option, Action action)
    {
        var button = option.GetComponent<Button>()!;
        // A reused button still carries the action of its last render; without the removal one
        // touch would run both.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }

    /// <summary>
    /// The names must match those the layout gives; a mismatch throws on the first render that
    /// takes a button.
    /// </summary>
    private static GameObject Child(GameObject option, string name) =>
        option.transform.Find(name)?.gameObject ?? throw new InvalidOperationException($"The option template has no child '{name}'.");

    /// <summary>
    /// The child is checked but its component is not: a missing one comes back as null and fails at
    /// the caller.
    /// </summary>
    private static T Child<T>(GameObject option, string name) where T : Component => Child(option, name).GetComponent<T>()!;
}
