using Exodus.Engine;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Research;

/// <summary>An option list with the two tabs above its details sheet, as the research and construction panels show:
/// a touched tab lights up, is remembered while the panel lives and runs its action.</summary>
public abstract class TabbedOptionScroll : OptionScroll
{
    public Button? leftUpBtn;
    public Button? rightUpBtn;
    public Action? leftUpBtnAction;
    public Action? rightUpBtnAction;
    public int currentSelectUpPartTwoBtnIndex;

    public void OnClickLeftUpBtn() => TouchTab(0);

    public void OnClickRightUpBtn() => TouchTab(1);

    public void ClickCurrentSelectUpPartTwoBtn() => TouchTab(currentSelectUpPartTwoBtnIndex);

    /// <summary>Gives the tabs their captions and actions without touching either.</summary>
    protected void SetTabs(string leftCaption, Action leftAction, string rightCaption, Action rightAction)
    {
        SetCaption(leftUpBtn, leftCaption);
        SetCaption(rightUpBtn, rightCaption);
        leftUpBtnAction = leftAction;
        rightUpBtnAction = rightAction;
    }

    private void TouchTab(int index) =>
        UpPartTabs.Touch(ref currentSelectUpPartTwoBtnIndex, index, leftUpBtn, leftUpBtnAction, rightUpBtn, rightUpBtnAction);

    private static void SetCaption(Button? button, string caption)
    {
        if (button?.transform.Find("Text")?.gameObject.GetComponent<Text>() is { } text)
        {
            text.text = caption;
        }
    }
}
