using Exodus.Engine;
using Microsoft.Xna.Framework.Input;

namespace Exodus.Desktop.Input;

/// <summary>The keyboard keys the engine knows, by their MonoGame names; the letters A to Z run in the same order in both.</summary>
public static class KeyMap
{
    public static readonly IReadOnlyDictionary<Keys, KeyCode> Codes = new Dictionary<Keys, KeyCode>
    {
        [Keys.Back] = KeyCode.Backspace,
        [Keys.Delete] = KeyCode.Delete,
        [Keys.Tab] = KeyCode.Tab,
        [Keys.Enter] = KeyCode.Return,
        [Keys.Escape] = KeyCode.Escape,
        [Keys.Space] = KeyCode.Space,
        [Keys.Left] = KeyCode.LeftArrow,
        [Keys.Right] = KeyCode.RightArrow,
        [Keys.Up] = KeyCode.UpArrow,
        [Keys.Down] = KeyCode.DownArrow,
        [Keys.Home] = KeyCode.Home,
        [Keys.End] = KeyCode.End,
        [Keys.F1] = KeyCode.F1,
        [Keys.F12] = KeyCode.F12,
        [Keys.OemTilde] = KeyCode.BackQuote,
    }.Concat(Enumerable.Range(0, 26).Select(i => KeyValuePair.Create(Keys.A + i, KeyCode.A + i))).ToDictionary();
}
