/*
 * Polls the left mouse button on every update, remembers where a press began, and on a matching
 * release raises the count and refreshes whichever of the label and face are set.
 */
using System.Globalization;
using Exodus.Engine;

namespace Exodus.Desktop.Check;

/// <summary>Counts clicks on its object: a press and a release both inside its rectangle.</summary>
public sealed class ClickCounter : MonoBehaviour
{
    private bool pressedInside;

    public Image? Face { get; set; }

    public Text? Counter { get; set; }

    public int Clicks { get; private set; }

    protected override void Update()
    {
        var pointer = new Microsoft.Xna.Framework.Vector2(Engine.Input.mousePosition.X, Engine.Input.mousePosition.Y);
        bool inside = rectTransform!.ContainsWorldPoint(pointer);
        if (Engine.Input.GetMouseButtonDown(0))
        {
            // Each press overwrites this, so a press begun outside and dragged in before release
            // counts nothing.
            pressedInside = inside;
        }
        if (Engine.Input.GetMouseButtonUp(0))
        {
            if (pressedInside && inside)
            {
                Clicked();
            }
            pressedInside = false;
        }
    }

    private void Clicked()
    {
        Clicks++;
        if (Counter != null)
        {
            Counter.text = string.Format(CultureInfo.InvariantCulture, WindowCheckScene.CounterFormat, Clicks);
        }
        if (Face != null)
        {
            // Odd counts show the clicked colour and even ones the idle colour, so a second click
            // restores the first look.
            Face.color = Clicks % 2 == 1 ? WindowCheckScene.ButtonClicked : WindowCheckScene.ButtonIdle;
        }
    }
}
