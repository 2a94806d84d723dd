using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Core;

/// <summary>A family of related assets painted or synthesised by one class.</summary>
public interface IAssetFamily
{
    IEnumerable<AssetEntry> Entries(TableNames tables);
}
