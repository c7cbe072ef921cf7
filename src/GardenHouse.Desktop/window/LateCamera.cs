using GardenHouse.Platform;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The photo memo's camera while the window is still opening: the game is put together meanwhile, and the camera
/// comes with the window. Until then nothing is drawn, so there is nothing to photograph.
/// </summary>
internal sealed class LateCamera : ICamera
{
    private ICamera? camera;

    public void Attach(ICamera camera) => this.camera = camera;

    public byte[]? Photograph(SceneObject area) => camera?.Photograph(area);
}
