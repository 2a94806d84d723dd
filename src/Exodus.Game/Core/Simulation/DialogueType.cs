namespace Exodus.Game.Core.Simulation;

/// <summary>The story chains the run starts; each value is the id of the chain's first page.</summary>
public enum DialogueType
{
    游戏开始对话 = 1,
    战胜引路者守卫_未见过虔信者 = 24,
    战胜引路者守卫_见过虔信者 = 31,
    战胜虔信者普通舰队 = 38,
    启动超光速_疑惑 = 51,
    启动超光速_感叹 = 54,
    与虔信者文明交流_你是谁 = 57,
    与虔信者文明交流_拒绝引路者 = 64,
    与虔信者文明交流_未拒绝引路者 = 67,
    不启动超光速 = 70,
}
