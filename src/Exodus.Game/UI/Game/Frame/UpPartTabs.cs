using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game;

/// <summary>The pair of tabs an upper part may show, shared by the page and the ending screen: a touched tab lights up
/// (its "Background" shade goes), remembers its index and runs its action.</summary>
public static class UpPartTabs
{
    public static Button Build(string name, Transform parent, float side, Action onClick)
    {
        var button = UiBuilder.Button(name, parent, new Vector2(side, 0.5f), Vector2.Zero, new Vector2(480f, Theme.ButtonHeight), "", out _);
        var background = UiBuilder.Fill("Background", button.transform);
        UiBuilder.Paint(background, new Color(0, 0, 0, 120), raycastTarget: false);
        background.transform.SetSiblingIndex(0);
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>Touches tab 0 (left) or 1 (right) and remembers its index before its action runs, so an action that
    /// renders again sees the tab it opened. Any other index touches nothing.</summary>
    public static void Touch(ref int remembered, int index, Button? left, Action? leftAction, Button? right, Action? rightAction)
    {
        if (index is not (0 or 1))
        {
            return;
        }
        bool isLeft = index == 0;
        Light(isLeft ? left : right, isLeft ? right : left);
        remembered = index;
        (isLeft ? leftAction : rightAction)?.Invoke();
    }

    private static void Light(Button? chosen, Button? other)
    {
        chosen?.transform.Find("Background")?.gameObject.SetActive(false);
        other?.transform.Find("Background")?.gameObject.SetActive(true);
    }
}
