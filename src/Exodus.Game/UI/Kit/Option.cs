namespace Exodus.Game.UI.Kit;

/// <summary>One row of a decision list: the value a choice stores, how the row looks and what its buttons do.</summary>
public sealed class Option
{
    public int optionValue;
    public int optionAccessionalValue;
    public int optionLevel;
    public string optionDescription = "";
    public bool islocked;
    public Action? clicklockedAction;
    public bool isCanBeChoosenwhenLocked;
    public bool isSelected;
    public Action? clickAction;
    public bool isShowLockImage;
    public string progress = "";
    public bool isFadeIn;
    public string rightDownTip = "";
    public bool isShowRedPoint;
    public bool isShowWatchAdBtn;
    public string watchAdBtnTip = "";
    public Action? clickWatchAdAction;
    public bool isShowDeleteBtn;
    public Action? clickDeleteAction;
}
