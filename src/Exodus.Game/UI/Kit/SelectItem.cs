namespace Exodus.Game.UI.Kit;

/// <summary>One entry of a drop-down list: its text and what picking it does.</summary>
public sealed class SelectItem
{
    public string selectName = "";
    public Action? selectAction;
}
