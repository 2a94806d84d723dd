using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;

namespace Exodus.Game.Saves;

/// <summary>The cloud bundle: the profile and the achievements, nothing of any run.</summary>
public sealed class CloudArchiveData
{
    public BasicInformation basicInformation = new();
    public AchievementDataList achievementDataList = new();
}
