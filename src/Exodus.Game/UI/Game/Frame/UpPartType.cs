namespace Exodus.Game.UI.Game;

/// <summary>What the upper part of the game page shows: a title, or two tabs.</summary>
public enum UpPartType
{
    title = 0,
    twoBtn = 1,
}
