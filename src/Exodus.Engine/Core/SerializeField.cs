namespace Exodus.Engine;

/// <summary>Marks a private field that the record serializer writes and reads like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeField : Attribute
{
}
