using System.Text.Json;

namespace Exodus.AssetGen.Tables;

/// <summary>What a row-named picture is, which decides the painter that draws it.</summary>
public enum RowPictureKind
{
    Hull,
    Planet,
    Portrait,
    ItemIcon,
    AchievementIcon,
    Illustration,
}

/// <summary>A picture a row names. Pictures with the same seed key show the same subject (a species' full
/// picture and its head); a close-up frames the head alone. The description holds the row's words about its
/// subject (an alien's form and name, a species' name), which portraits are drawn from.</summary>
public sealed record RowPicture(string Path, RowPictureKind Kind, string SeedKey, bool Closeup, string Description = "");

/// <summary>An item row's fields that its icon, tile and found sound depend on.</summary>
public sealed record ItemRow(string AssetName, int Quality, int CellType, string EffectType, string SearchedSoundSrc);

/// <summary>The resource paths that the table rows in assets/DataConfig name. Absent tables give empty lists,
/// so the generator still makes every fixed asset before the tables exist.</summary>
public sealed class TableNames
{
    private static readonly string[] CellTypeNames = { "c1", "c11", "c1_1", "c11_11" };

    public List<RowPicture> Pictures { get; } = new();

    public List<ItemRow> Items { get; } = new();

    public List<string> TablesRead { get; } = new();

    public static TableNames Read(string dataConfigFolder)
    {
        var names = new TableNames();
        names.ReadTable(dataConfigFolder, "enemyConfig_list", row =>
        {
            names.AddPicture(Text(row, "headPortraitSrc"), RowPictureKind.Portrait,
                description: Text(row, "biologicalFormDesc") + " " + Text(row, "enemyName"));
            if (row.TryGetProperty("warShipConfigs", out var ships) && ships.ValueKind == JsonValueKind.Array)
            {
                foreach (var ship in ships.EnumerateArray())
                {
                    names.AddPicture(Text(ship, "warShipImageSrc"), RowPictureKind.Hull);
                }
            }
        });
        names.ReadTable(dataConfigFolder, "bioTypeConfig_list", row =>
        {
            string species = Text(row, "bioTypeName");
            names.AddPicture(Text(row, "bioTypeImageSrc"), RowPictureKind.Portrait, species, description: species);
            names.AddPicture(Text(row, "bioTypeHeadImageSrc"), RowPictureKind.Portrait, species, closeup: true, description: species);
        });
        names.ReadTable(dataConfigFolder, "dialogueConfig_list", row =>
            names.AddPicture(Text(row, "showImgScr"), RowPictureKind.Illustration));
        names.ReadTable(dataConfigFolder, "achievementConfig_list", row =>
            names.AddPicture(Text(row, "imgSrc"), RowPictureKind.AchievementIcon));
        names.ReadTable(dataConfigFolder, "itemConfig_list", row =>
        {
            var item = new ItemRow(Text(row, "assetName"), Int(row, "quality"), CellType(row), Text(row, "effectType"),
                Text(row, "searchedSoundSrc"));
            if (item.AssetName.Length > 0)
            {
                names.Items.Add(item);
            }
        });
        return names;
    }

    /// <summary>The folder decides the kind where it names one; otherwise the row's own column does.</summary>
    private void AddPicture(string path, RowPictureKind columnKind, string seedKey = "", bool closeup = false, string description = "")
    {
        if (path.Length == 0 || !path.StartsWith("Images/", StringComparison.Ordinal) || Pictures.Any(p => p.Path == path))
        {
            return;
        }
        var folder = path.Split('/')[1];
        var kind = folder switch
        {
            "WarShip" => RowPictureKind.Hull,
            "Planet" => RowPictureKind.Planet,
            "HeadPortrait" => RowPictureKind.Portrait,
            "Item" => RowPictureKind.ItemIcon,
            "Achievement" => RowPictureKind.AchievementIcon,
            _ => columnKind,
        };
        Pictures.Add(new RowPicture(path, kind, seedKey.Length > 0 ? seedKey : path, closeup, description.Trim()));
    }

    private void ReadTable(string folder, string table, Action<JsonElement> readRow)
    {
        var file = Path.Combine(folder, table + ".json");
        if (!File.Exists(file))
        {
            return;
        }
        using var document = ParseTable(file, table);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"{table}: the table is not a JSON array.");
        }
        foreach (var row in document.RootElement.EnumerateArray())
        {
            if (row.ValueKind == JsonValueKind.Object)
            {
                readRow(row);
            }
        }
        TablesRead.Add(table);
    }

    private static JsonDocument ParseTable(string file, string table)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(file));
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"{table}: {ex.Message}", ex);
        }
    }

    private static string Text(JsonElement row, string key) =>
        row.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()!.Trim() : "";

    private static int Int(JsonElement row, string key) =>
        row.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : 0;

    /// <summary>The shape is stored by value or by member name.</summary>
    private static int CellType(JsonElement row)
    {
        if (!row.TryGetProperty("cellType", out var value))
        {
            return 0;
        }
        if (value.ValueKind == JsonValueKind.String)
        {
            int index = Array.IndexOf(CellTypeNames, value.GetString());
            return index < 0 ? 0 : index;
        }
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : 0;
    }
}
