namespace Exodus.Game.Battle;

/// <summary>How an automatic steering picks a direction.</summary>
public enum ControlType
{
    random = 0,
    trace = 1,
    intelligence = 2,
}
