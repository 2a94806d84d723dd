namespace Exodus.Game.Core.Simulation;

/// <summary>Which variant of the story's final decision is offered.</summary>
public enum ChoicePanelType
{
    击败虔信者普通舰队与之交流 = 0,
    研究完超光速_未与虔信者普通舰队交流 = 1,
    研究完超光速_已与虔信者普通舰队交流 = 2,
}

/// <summary>The player's pick in the final decision.</summary>
public enum ChoiceType
{
    认可并加入虔信者 = 0,
    继续前往引路者遗迹 = 1,
    两不相帮离开银河系 = 2,
    启动超光速引擎_疑惑 = 3,
    启动超光速引擎_感叹 = 4,
    不启动超光速引擎 = 5,
}

/// <summary>The player's choice on the ending page.</summary>
public enum EndingIntention
{
    none = 0,
    newGame = 1,
    loadGame = 2,
}
