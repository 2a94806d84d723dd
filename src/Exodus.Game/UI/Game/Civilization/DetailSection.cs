namespace Exodus.Game.UI.Game.Civilization;

/// <summary>One part of the detail sheet: a title over a text; a body's part also shows the body's picture.</summary>
public readonly record struct DetailSection(string title, string text, string? imageSrc = null);
