using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Navigation;

public sealed partial class Move
{
    /// <summary>
    /// Every wall of the wall table lies on the view panel where the panel's position for it brings it into view:
    /// the wall at panel position (x, y) is drawn at (-x, -y), one cell in size.
    /// </summary>
    protected internal override void CheckScene(ISceneCheck scene)
    {
        foreach (var wall in WallTable.All)
        {
            var name = $"Wall.{wall.Name}";
            if (scene.Find(name) is not { } drawn)
            {
                scene.Refuse(panelWalls, $"the view panel has no wall {name}");
                continue;
            }
            var cell = new Vector3(0 - wall.X, 0 - wall.Y, 0); // 0 - y, not -y: a message never says "-0"
            if (drawn.Parent != panelWalls || drawn.LocalPosition != cell || drawn.Size != WallTable.WallSize)
            {
                scene.Refuse(drawn, $"the wall {wall.Name} must lie under panelWalls with rect [{cell.X}, {cell.Y}, {WallTable.WallSize.X}, {WallTable.WallSize.Y}], "
                    + $"where the view panel's position ({wall.X}, {wall.Y}) shows it");
            }
        }
    }
}
