/*
 * Keeps three descriptions of the config tables in step: the public list fields of
 * DataConfigTables, the entries of DataConfigLoader.Tables and the properties of
 * DataConfigManager. Reflection over the fields makes a newly added list take part without editing
 * the comparisons, apart from the fixed count of 13.
 */
using System.Reflection;
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Config;

public sealed class ConfigTableTests
{
    private static readonly FieldInfo[] TableFields = typeof(DataConfigTables).GetFields(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void EveryListOfATableSetIsFilledByExactlyOneTableOfItsRecordType()
    {
        var set = new DataConfigTables();
        foreach (ConfigTable table in DataConfigLoader.Tables)
        {
            // One empty record adds one row, so a list that no table fills ends with 0 rows and a
            // list filled by two tables with 2; both fail Assert.Single below.
            table.ReadInto(set, "[{}]");
        }

        Assert.Equal(13, TableFields.Length);
        Assert.All(TableFields, field => Assert.Single((System.Collections.IList)field.GetValue(set)!));
        Assert.Equal(
            TableFields.Select(field => field.FieldType.GetGenericArguments()[0].Name).Order(),
            DataConfigLoader.Tables.Select(table => table.recordType.Name).Order());
    }

    [Fact]
    public void EveryTableHasItsOwnPathAndThePathsFollowTheLoadingOrder()
    {
        Assert.Equal(DataConfigLoader.Tables.Count, DataConfigLoader.Tables.Select(table => table.path).Distinct().Count());
        Assert.Equal(DataConfigLoader.Tables.Select(table => table.path), DataConfigLoader.TablePaths);
    }

    [Fact]
    public void TheManagerShowsEveryListOfTheLoadedSet()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);
        ConfigLoadResult result = world.config.LoadAllDataConfig();

        foreach (FieldInfo field in TableFields)
        {
            // The property must bear the field's name, and Assert.Same demands the very list that
            // was loaded, not a copy.
            PropertyInfo? shown = typeof(DataConfigManager).GetProperty(field.Name);
            Assert.NotNull(shown);
            Assert.Same(field.GetValue(result.tables), shown.GetValue(world.config));
        }
    }
}
