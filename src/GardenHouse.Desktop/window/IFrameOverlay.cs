namespace GardenHouse.Desktop.Window;

/// <summary>What the window draws above the scene's planned frame (the keyboard's outlines and focus ring).</summary>
internal interface IFrameOverlay
{
    /// <summary>Works out what to draw over the scene whose plan has <paramref name="sceneSignature"/>; changes whenever that would look different.</summary>
    int Update(int sceneSignature);

    void Draw(CanvasView view);
}
