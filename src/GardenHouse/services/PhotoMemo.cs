using GardenHouse.Navigation;
using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>
/// The photo memo: the camera button of the play screen keeps a photo of the wall on screen (the view only, not the
/// banner or the inventory), and the memo's panel shows the photos large, the newest first, one at a time, and
/// deletes one after asking. The memo opens from the play screen and from the menu, and goes back to where it was
/// opened from. A new game over an old one deletes the photos with the save.
/// </summary>
public sealed class PhotoMemo : Component
{
    private const float FlashSeconds = 0.15f;

    public AudioClip se = null!;
    public AudioClip se1 = null!;
    public AudioClip se2 = null!;
    public AudioClip se3 = null!;
    public Move move = null!;
    public SceneObject View = null!;
    public SceneObject PhotoFlash = null!;
    public SceneObject MenuG = null!;
    public SceneObject MemoB = null!;
    public SceneObject MemoPhoto = null!;
    public SceneObject MemoEmpty = null!;
    public SceneObject MemoCount = null!;
    public SceneObject MemoPrev = null!;
    public SceneObject MemoNext = null!;
    public SceneObject MemoDelete = null!;
    public SceneObject MemoDelB = null!;
    public SceneObject MemoDelPhoto = null!;

    private int index;
    private bool fromMenu;

    private IPhotoAlbum Album => Engine.Photos;

    /// <summary>The camera button: a photo of the wall on screen.</summary>
    public void PushButtonPhoto()
    {
        var (wall, shown) = WallOnScreen();
        Album.Add(wall, shown, Engine.Camera?.Photograph(View));
        PhotoFlash.Show();
        Invoke(nameof(FlashOff), FlashSeconds);
        PlayOneShot(se);
    }

    /// <summary>The memo from the play screen.</summary>
    public void PushButtonMemo() => Open(menu: false);

    /// <summary>The memo from the menu, in the menu's place.</summary>
    public void PushButtonMemoM() => Open(menu: true);

    public void PushButtonMemoF()
    {
        MemoB.Hide();
        if (fromMenu)
        {
            MenuG.Show();
        }
        PlayOneShot(se2);
    }

    /// <summary>The next photo: an older one.</summary>
    public void PushButtonMemoNext()
    {
        if (index >= Album.Photos.Count - 1)
        {
            return;
        }
        index++;
        ShowPhoto();
        PlayOneShot(se3);
    }

    /// <summary>The previous photo: a newer one.</summary>
    public void PushButtonMemoPrev()
    {
        if (index <= 0)
        {
            return;
        }
        index--;
        ShowPhoto();
        PlayOneShot(se3);
    }

    /// <summary>Asks whether to delete the photo on show.</summary>
    public void PushButtonMemoDel()
    {
        if (Current() is not { } photo)
        {
            return;
        }
        MemoDelPhoto.Photo = photo;
        MemoDelB.Show();
        MemoB.Hide();
        PlayOneShot(se1);
    }

    public void PushButtonMemoDelY()
    {
        if (Current() is { } photo)
        {
            Album.Delete(photo);
        }
        MemoDelPhoto.Photo = null;
        MemoB.Show();
        MemoDelB.Hide();
        ShowPhoto();
        PlayOneShot(se2);
    }

    public void PushButtonMemoDelF()
    {
        MemoDelPhoto.Photo = null;
        MemoB.Show();
        MemoDelB.Hide();
        PlayOneShot(se2);
    }

    /// <summary>Deletes every photo: the start-over dialog's confirm calls it beside the deletion of the save.</summary>
    public void DeletePhotos() => Album.DeleteAll();

    private void Open(bool menu)
    {
        fromMenu = menu;
        index = 0;
        ShowPhoto();
        MemoB.Show();
        if (menu)
        {
            MenuG.Hide();
        }
        PlayOneShot(se1);
    }

    private void FlashOff() => PhotoFlash.Hide();

    private Photo? Current()
    {
        var photos = Album.Photos;
        return photos.Count == 0 ? null : photos[Math.Clamp(index, 0, photos.Count - 1)];
    }

    private void ShowPhoto()
    {
        var photos = Album.Photos;
        index = Math.Clamp(index, 0, Math.Max(0, photos.Count - 1));
        var photo = Current();
        MemoPhoto.Photo = photo;
        MemoPhoto.SetActive(photo is not null);
        MemoEmpty.SetActive(photo is null);
        if (MemoCount.Label is { } count)
        {
            count.Text = photo is null ? "" : $"{index + 1} / {photos.Count}";
        }
        MemoPrev.SetActive(photo is not null && index > 0);
        MemoNext.SetActive(photo is not null && index < photos.Count - 1);
        MemoDelete.SetActive(photo is not null);
    }

    // The wall the view shows, by the handler that shows it, and the pictures shown on it: a photo's record.
    private (string? Wall, IReadOnlyList<string> Shown) WallOnScreen()
    {
        var panel = move.panelWalls;
        var position = panel.LocalPosition;
        var wall = WallTable.At(position.X, position.Y);
        var node = panel.Children.FirstOrDefault(c => c.LocalPosition.X == -position.X && c.LocalPosition.Y == -position.Y);
        var shown = node?.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o.Image?.Picture is not null).Select(o => o.Name).ToArray()
            ?? Array.Empty<string>();
        return (wall?.Handler, shown);
    }
}
