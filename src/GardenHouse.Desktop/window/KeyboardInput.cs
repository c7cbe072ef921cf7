using GardenHouse.Engine;
using GardenHouse.Engine.Input;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The window's keys, handed to the game's keyboard (<see cref="Keyboard"/>) by the names scripts use: Escape, the
/// arrows, Tab and Shift+Tab, Enter, the number keys (also on the keypad), and Space held; F11 switches full screen
/// through the settings. Every press is taken from raylib's queue of presses, so that a key tapped quicker than the
/// loop looks is not lost; the arrows and Tab repeat while held, as a desktop's keys do. A press of the mouse lets
/// the keyboard's focus go.
/// </summary>
internal static class KeyboardInput
{
    private static readonly Dictionary<KeyboardKey, string> Names = new()
    {
        [KeyboardKey.Escape] = "escape",
        [KeyboardKey.Left] = Keyboard.Left,
        [KeyboardKey.Right] = Keyboard.Right,
        [KeyboardKey.Down] = "down",
        [KeyboardKey.Tab] = Keyboard.Tab,
        [KeyboardKey.Enter] = Keyboard.Enter,
        [KeyboardKey.KpEnter] = Keyboard.Enter,
        [KeyboardKey.One] = "1", [KeyboardKey.Kp1] = "1",
        [KeyboardKey.Two] = "2", [KeyboardKey.Kp2] = "2",
        [KeyboardKey.Three] = "3", [KeyboardKey.Kp3] = "3",
        [KeyboardKey.Four] = "4", [KeyboardKey.Kp4] = "4",
        [KeyboardKey.Five] = "5", [KeyboardKey.Kp5] = "5",
        [KeyboardKey.Six] = "6", [KeyboardKey.Kp6] = "6",
    };

    private static readonly KeyboardKey[] Repeating = { KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Tab };

    public static void Handle(GameRuntime runtime)
    {
        var keyboard = runtime.Keyboard;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            keyboard.Focus.Clear();
        }
        keyboard.Revealing = Raylib.IsKeyDown(KeyboardKey.Space);
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            Press(runtime, key);
        }
        foreach (var key in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                Press(runtime, key);
            }
        }
    }

    private static void Press(GameRuntime runtime, KeyboardKey key)
    {
        if (key == KeyboardKey.F11)
        {
            runtime.Settings.Fullscreen = !runtime.Settings.Fullscreen;
            return;
        }
        if (!Names.TryGetValue(key, out var name))
        {
            return;
        }
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        runtime.Keyboard.Press(name == Keyboard.Tab && shift ? Keyboard.ShiftTab : name);
    }
}
