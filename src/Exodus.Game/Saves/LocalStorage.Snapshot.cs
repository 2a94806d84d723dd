using Exodus.Engine;

namespace Exodus.Game.Saves;

/// <summary>Saving a run into a slot.</summary>
public sealed partial class LocalStorage
{
    public void SaveAllData(int saveIndex) => Debug.Log("pending: LocalStorage.SaveAllData(" + saveIndex + ")");
}
