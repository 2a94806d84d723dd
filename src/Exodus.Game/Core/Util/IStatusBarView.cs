namespace Exodus.Game.Core.Util;

/// <summary>The status bar above the game page as the year loop sees it.</summary>
public interface IStatusBarView
{
    /// <summary>Redraws the year button, with its warning when the exterminators are near.</summary>
    void RenderYearBtn();
}
