using Exodus.Engine;

namespace Exodus.Game.Core.Config;

/// <summary>Loads the item pictures: the quality-coloured tile backgrounds and the item icons.</summary>
public sealed class AssetManager : Singleton<AssetManager>
{
    private static readonly string[] QualityColours = { "白", "绿", "蓝", "紫", "橙", "红" };
    private const string OtherQualityColour = "灰";

    /// <summary>The background of an item tile for the quality (1 to 6) and shape; null when the picture is missing.</summary>
    public Sprite? GetItemBackgroundSprite(int quality, CellType cellType) =>
        Resources.Load<Sprite>(GetItemBackgroundPath(quality, cellType));

    /// <summary>An item's icon by its asset name; null when the picture is missing.</summary>
    public Sprite? GetItemIconSprite(string assetName) => Resources.Load<Sprite>("Images/Item/" + assetName);

    internal static string GetItemBackgroundPath(int quality, CellType cellType)
    {
        string colour = quality >= 1 && quality <= QualityColours.Length ? QualityColours[quality - 1] : OtherQualityColour;
        return "Images/ItemBackground/" + colour + cellType;
    }
}
