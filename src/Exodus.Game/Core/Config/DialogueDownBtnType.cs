namespace Exodus.Game.Core.Config;

/// <summary>What a button under a dialogue page does.</summary>
public enum DialogueDownBtnType
{
    none = 0,
    世界观 = 1,
    跳过对话 = 2,
    重新对话 = 3,
    开始游戏 = 4,
    科技树 = 5,
}
