using Exodus.Game.Core.Simulation;

namespace Exodus.Game.UI.Game.Story;

/// <summary>What each variant of the final decision says and offers.</summary>
public static class ChoiceTexts
{
    public const string MiddleTitle = "你的抉择";
    public const string NoticeTitle = "虔信者：";
    public const string NoticeButton = "开始抉择";

    private const string Indent = "\u00A0\u00A0";

    public const string NoticeContent = Indent + "你已经了解了事情的真相。接下来轮到你选边站了。\n"
        + Indent + "选择继续前往引路者遗迹，我们会默认你们与我敌对，只要在我们的势力范围内就会不断受到攻击，直到我们的主力舰队发现并击败你们。"
        + "如果两不相帮，我们也不会容忍掌握部分超光速科技的文明停留在银河系，只能请你们离开。";

    /// <summary>The explanation above the rows; empty for a variant the game does not know.</summary>
    public static string Description(ChoicePanelType type) => type switch
    {
        ChoicePanelType.击败虔信者普通舰队与之交流 =>
            "<color=#00FEFE>选择一：</color>选择认可虔信者，则会直接成为虔信者的一员，达成虔信结局。游戏结束。\n"
            + "<color=#00FEFE>选择二：</color>选择前往引路者遗迹。虔信者会与你敌对。认可引路者超光速可以逆转过去的假设，"
            + "到达遗迹后可以研究超光速科技，启动超光速引擎，达成超光速结局。\n"
            + "<color=#00FEFE>选择三：</color>选择两不相帮，则会在虔信者的帮助下开启前往最近的大麦哲伦星系的曲速航行，达成逃离结局。\n"
            + "<color=#00FEFE>选择四：</color>选择前往引路人遗迹，但到达遗迹后不启动超光速引擎，而是等待虔信者的主力舰队并将其击败。"
            + "最终达成Kestrane结局。该结局为好结局，既惩罚了狂妄自大的虔信者，又没有超光速的风险。但虔信者主力舰队极难战胜，达成难度较大。",
        ChoicePanelType.研究完超光速_未与虔信者普通舰队交流 =>
            "<color=#00FEFE>为什么只有一个选项：</color>因为你没有遭遇灭绝者文明，所以不知道事情的全貌。你只能选择相信引路者启动超光速引擎\n"
            + "<color=#00FEFE>选择一：</color>你只能选择启动超光速引擎。启动超光速引擎后不知道会发生什么。",
        ChoicePanelType.研究完超光速_已与虔信者普通舰队交流 =>
            "<color=#00FEFE>选择一：</color>选择启动超光速引擎，则表示你支持引路者。启动超光速引擎后不知道会发生什么，"
            + "可能成功回到过去，也可能导致宇宙的因果混乱。\n"
            + "<color=#00FEFE>选择二：</color>选择不启动超光速引擎。则表示你不支持引路者。之后无法再次启动超光速。"
            + "本局游戏无法达成超光速结局，只能尝试Kestrane结局。如果你在最终倒计时结束后与虔信者主力舰队的战斗中胜利，"
            + "则达成Kestrane结局，否则达成灭亡或逃离结局。",
        _ => "",
    };

    /// <summary>The rows of the variant in order, each with the pick it stores; none for an unknown variant.</summary>
    public static IReadOnlyList<(ChoiceType choice, string text)> Rows(ChoicePanelType type) => type switch
    {
        ChoicePanelType.击败虔信者普通舰队与之交流 => new[]
        {
            (ChoiceType.认可并加入虔信者, "认可并加入虔信者\n<size=50>(达成结局：虔信)</size>"),
            (ChoiceType.继续前往引路者遗迹, "继续前往引路者遗迹\n<size=50>(继续游戏，尝试超光速或Kestrane结局)</size>"),
            (ChoiceType.两不相帮离开银河系, "两不相帮，离开银河系\n<size=50>(达成结局：逃离)</size>"),
        },
        ChoicePanelType.研究完超光速_未与虔信者普通舰队交流 => new[]
        {
            (ChoiceType.启动超光速引擎_疑惑, "启动超光速引擎\n<size=50>(达成结局：超光速?)</size>"),
        },
        ChoicePanelType.研究完超光速_已与虔信者普通舰队交流 => new[]
        {
            (ChoiceType.启动超光速引擎_感叹, "启动超光速引擎\n<size=50>(达成结局：超光速!)</size>"),
            (ChoiceType.不启动超光速引擎, "不启动超光速引擎\n<size=50>(继续游戏，尝试Kestrane结局)</size>"),
        },
        _ => Array.Empty<(ChoiceType, string)>(),
    };

    /// <summary>Only the variant after talking with the exterminators' fleet and researching the engine offers saving first.</summary>
    public static bool OffersSave(ChoicePanelType type) => type == ChoicePanelType.研究完超光速_已与虔信者普通舰队交流;
}
