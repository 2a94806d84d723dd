using Exodus.Engine;
using Exodus.Game.UI.Game;

namespace Exodus.Autoplay;

/// <summary>A panel of the run the bot opens now and then: the button that opens it (only while that button reads the
/// caption, when one is given), the panel, and the button that closes it. A panel with a confirm button is left open
/// for the policy to pick a row in and confirm; any other is closed again at once. A panel inside another one is
/// reached through the outer panel's button (via), which is closed again afterwards.</summary>
public sealed record TourPanel(string name, string openPath, Func<GamePage, GameObject?> panel, string closePath, string? confirmPath = null,
    string? openCaption = null, (string open, string close)? via = null)
{
    /// <summary>The button the page must offer for the tour to start here.</summary>
    public string FirstPath => via?.open ?? openPath;
}
