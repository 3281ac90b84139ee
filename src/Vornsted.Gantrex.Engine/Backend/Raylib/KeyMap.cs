/*
 * Pairs engine keys with raylib keys in a table built once, which the host loop walks each frame
 * to feed key states to the engine.
 */
using Raylib_cs;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

internal static class KeyMap
{
    public static readonly (Key key, KeyboardKey raylib)[] All = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
            (Key.F5, KeyboardKey.F5), (Key.F12, KeyboardKey.F12),
        };
        // Offsets both enums by the same i, so A to Z must stay consecutive in each: i = 2 has to
        // land on C in both.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        // Digits rely on the same consecutive order, from 0 up to 9.
        for (int i = 0; i < 10; i++) list.Add((Key.Num0 + i, KeyboardKey.Zero + i));
        return list.ToArray();
    }
}
