namespace GardenHouse.Platform;

/// <summary>A banner along an edge of the screen. It loads in the background; its result is not reported.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);

    void Show();

    void Hide();
}
