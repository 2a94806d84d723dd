using System.Text.Json;

namespace Exodus.Game.Core.Config;

/// <summary>A value in a record that the table's readers refuse; its message is meant for the load error.</summary>
internal sealed class ConfigValueException : JsonException
{
    public ConfigValueException(string message)
        : base(message)
    {
    }
}
