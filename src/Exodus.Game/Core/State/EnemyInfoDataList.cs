namespace Exodus.Game.Core.State;

/// <summary>One enemy civilization met in the run.</summary>
public sealed class EnemyInfoData
{
    public int enemyId;
}

/// <summary>The enemy civilizations met in the run, each once, in order of first meeting.</summary>
public sealed class EnemyInfoDataList
{
    public List<EnemyInfoData> enemyInfoDataList = new();

    public bool IsCollected(int enemyId) => enemyInfoDataList.Exists(data => data.enemyId == enemyId);

    public void AddEnemyInfoData(int enemyId)
    {
        if (!IsCollected(enemyId))
        {
            enemyInfoDataList.Add(new EnemyInfoData { enemyId = enemyId });
        }
    }
}
