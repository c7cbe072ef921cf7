using GardenHouse.Engine;
using GardenHouse.Engine.Input;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The window's keys, handed to the game's keyboard (<see cref="Keyboard"/>) by the names scripts use: Escape, the
/// arrows, Tab and Shift+Tab, Enter, the number keys (also on the keypad), and Space held. The arrows and Tab
/// repeat while held, as a desktop's keys do. A press of the mouse lets the keyboard's focus go.
/// </summary>
internal static class KeyboardInput
{
    private static readonly (KeyboardKey Key, string Name, bool Repeats)[] Keys =
    {
        (KeyboardKey.Escape, "escape", false),
        (KeyboardKey.Left, Keyboard.Left, true),
        (KeyboardKey.Right, Keyboard.Right, true),
        (KeyboardKey.Down, "down", false),
        (KeyboardKey.Enter, Keyboard.Enter, false),
        (KeyboardKey.KpEnter, Keyboard.Enter, false),
        (KeyboardKey.One, "1", false), (KeyboardKey.Kp1, "1", false),
        (KeyboardKey.Two, "2", false), (KeyboardKey.Kp2, "2", false),
        (KeyboardKey.Three, "3", false), (KeyboardKey.Kp3, "3", false),
        (KeyboardKey.Four, "4", false), (KeyboardKey.Kp4, "4", false),
        (KeyboardKey.Five, "5", false), (KeyboardKey.Kp5, "5", false),
        (KeyboardKey.Six, "6", false), (KeyboardKey.Kp6, "6", false),
    };

    public static void Handle(GameRuntime runtime)
    {
        var keyboard = runtime.Keyboard;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            keyboard.Focus.Clear();
        }
        keyboard.Revealing = Raylib.IsKeyDown(KeyboardKey.Space);
        if (Pressed(KeyboardKey.Tab, repeats: true))
        {
            var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
            keyboard.Press(shift ? Keyboard.ShiftTab : Keyboard.Tab);
        }
        foreach (var (key, name, repeats) in Keys)
        {
            if (Pressed(key, repeats))
            {
                keyboard.Press(name);
            }
        }
    }

    private static bool Pressed(KeyboardKey key, bool repeats) =>
        Raylib.IsKeyPressed(key) || (repeats && Raylib.IsKeyPressedRepeat(key));
}
