using Exodus.Game.Core.Config.Checks;

namespace Exodus.Game.Tests.Core.Config.Checks;

/// <summary>One deliberately broken piece of the shipped content: the check that must find it, the change (which
/// returns the 1-based row it broke, or null for a fault of the whole table), and the words the message must hold.</summary>
internal sealed record BrokenRowCase(IContentCheck check, string table, Func<ContentSet, int?> breakContent, string fragment);
