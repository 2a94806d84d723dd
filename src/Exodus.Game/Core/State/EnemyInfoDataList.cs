namespace Exodus.Game.Core.State;

/// <summary>The records of met enemy civilizations; its fields arrive with the run-state store.</summary>
public sealed class EnemyInfoDataList
{
}
