using GardenHouse.Engine;

namespace GardenHouse.Desktop.Window;

/// <summary>Escape opens the menu where its button is on screen, and closes it again with the menu's own close button.</summary>
public static class MenuKey
{
    public static void Toggle(GameRuntime runtime)
    {
        var reachable = HitTester.ReachableButtons(runtime.Scene).ToList();
        var target = reachable.FirstOrDefault(b => b.Button!.Calls.Any(c => c.Text == "Item.PushButtonMenu"))
            ?? reachable.FirstOrDefault(b => b.Button!.Calls.Any(c => c.Text == "Item.PushButtonMenuF"));
        if (target is not null)
        {
            runtime.Click(Placement.VisibleRect(target, new CanvasRect(0, 0, runtime.Scene.CanvasWidth, runtime.Scene.CanvasHeight)).Center);
        }
    }
}
