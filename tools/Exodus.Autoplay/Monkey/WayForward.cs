using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay.Monkey;

/// <summary>What a player could do next: a control a touch reaches, or something running that moves the game on by
/// itself (a year routine, a battle).</summary>
public static class WayForward
{
    /// <summary>The active, interactable controls on screen, whether or not something covers them.</summary>
    public static List<Selectable> ControlsOnScreen() =>
        EngineObject.FindObjectsOfType<Selectable>()
            .Where(control => control.IsInteractable() && control.gameObject.rectTransform != null && IsOnScreen(control))
            .ToList();

    /// <summary>Whether a touch at the control's centre lands on it (or on one of its children) first.</summary>
    public static bool IsReached(Selectable control)
    {
        var hits = EventSystem.current.RaycastAll(HeadlessHost.CentreOf(control.gameObject));
        return hits.Count > 0 && hits[0].gameObject is { } top && top.transform.IsChildOf(control.transform);
    }

    public static bool IsRunningByItself() =>
        GameManager.instance is { isCanChangeGameStage: false }
        || BattleManager.instance is { battleStage: BattleStage.ready or BattleStage.battleing or BattleStage.battleEnd };

    private static bool IsOnScreen(Selectable control)
    {
        var centre = HeadlessHost.CentreOf(control.gameObject);
        return centre.X >= 0f && centre.Y >= 0f && centre.X <= Screen.width && centre.Y <= Screen.height;
    }
}
