using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.UI.Kit;

/// <summary>The scene-wide pool of option rows that every list shares. Rows are never destroyed: a hidden row
/// is free, and the first free one is handed out before a new one is made.</summary>
public sealed class ObjectPools : Singleton<ObjectPools>
{
    public const string HolderName = "OptionUIPool";

    public Prefab optionUIPrefab = OptionUILayout.Prefab;
    public readonly List<OptionUI> optionUIPool = new();
    public Transform? optionUIPoolObj;

    public OptionUI GetOptionUI()
    {
        foreach (var row in optionUIPool)
        {
            if (!row.gameObject.activeSelf)
            {
                row.gameObject.SetActive(true);
                return row;
            }
        }
        var made = Instantiate<OptionUI>(optionUIPrefab, Holder());
        optionUIPool.Add(made);
        made.gameObject.SetActive(true);
        return made;
    }

    public void RecycleOptionUI(GameObject row)
    {
        var optionUI = row.GetComponent<OptionUI>();
        if (optionUI == null || !optionUIPool.Contains(optionUI))
        {
            return;
        }
        optionUI.StopFade();
        row.SetActive(false);
        row.transform.SetParent(Holder(), false);
    }

    private Transform Holder()
    {
        if (optionUIPoolObj == null)
        {
            var holder = new GameObject(HolderName, typeof(RectTransform));
            holder.transform.SetParent(transform, false);
            optionUIPoolObj = holder.transform;
        }
        return optionUIPoolObj;
    }
}
