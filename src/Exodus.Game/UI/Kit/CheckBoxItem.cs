namespace Exodus.Game.UI.Kit;

/// <summary>One toggle of a check-box list: its name, an optional second text (a cost) and the action that
/// decides whether a touch is accepted.</summary>
public sealed class CheckBoxItem
{
    public string checkBoxItemName = "";
    public string checkBoxItemValue = "";
    public Func<bool>? chooseAction;
}
