using Exodus.Engine;
using Exodus.Game.UI.Kit;

namespace Exodus.Autoplay;

/// <summary>The buttons of the panel tour, found by their paths.</summary>
public sealed partial class GameDriver
{
    /// <summary>Whether the button is shown where a touch reaches it and, when a caption is given, reads it.</summary>
    public bool Offers(string path, string? caption) =>
        host.Find(path) is { } button && IsUnderPointer(button) && (caption == null || Choice(ChoiceKind.Button, button).label == caption);

    /// <summary>Touches the button at the path; false when there is none or it cannot be reached.</summary>
    public bool Click(string path) => host.Find(path) is { } target && Click(target);

    // A panel of the tour left open for the policy confirms its row with this button.
    private GameObject? ConfirmButton(OptionScroll panel) => PanelTour.Panels.Select(tour => tour.confirmPath).OfType<string>()
        .Select(host.Find).FirstOrDefault(button => button != null && button.transform.IsChildOf(panel.transform));
}
