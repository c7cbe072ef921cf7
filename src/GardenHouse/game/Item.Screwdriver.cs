using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The screwdriver from the drawer under the mixer. Its first use takes the casters off the loft's chair and
/// stays in hand, still selected; the casters go onto the low platform's four "+" stickers, and the screwdriver's
/// second use screws them on and rolls the platform under the raised one, where the scratch card is.
/// </summary>
public sealed partial class Item
{
    public SceneObject DriverI = null!;
    public SceneObject DriverL = null!;
    public SceneObject DriverS = null!;
    public SceneObject DriverDis = null!;
    public SceneObject DriverOn = null!;
    public SceneObject DaiKan = null!;
    public SceneObject DaiIdo = null!;
    public SceneObject OnDaiOp = null!;
    public SceneObject SyaDaiEmp = null!;

    public SceneObject CasterI = null!;
    public SceneObject CasterL = null!;
    public SceneObject CasterS = null!;
    public SceneObject CasterDis = null!;
    public SceneObject CasterOn = null!;

    public void PushButtonDriverGet() => PickUp("Driver");

    public void PushButtonDriverS() => Select("Driver");

    public void PushButtonDriverDis() => Inspect("Driver");

    public void PushButtonDriverDisF() => CloseInspection("Driver");

    /// <summary>
    /// The screwdriver on the chair's casters, under the blackout. It consumes nothing and leaves the screwdriver
    /// selected, so its guard would pass again: the chair's target lies under CasterL, which takes its clicks
    /// from the moment the casters are off.
    /// </summary>
    public void PushButtonDriverOn()
    {
        if (!BeginUse("Driver"))
        {
            return;
        }
        IsuD.Hide();
        CasterL.Show();
        BlackA.Show();
        White.Show();
        doesHaveDriverOn = true;
        Invoke(nameof(IsuOn), BlackoutChange);
        Save(nameof(doesHaveDriverOn));
        PlayOneShot(se23);
    }

    private void IsuOn()
    {
        DisplayWall3();
        Invoke(nameof(CaGe), BlackoutLift);
    }

    /// <summary>The casters come into their slot; their spot already shows them gone since the use.</summary>
    private void CaGe()
    {
        RohuD.Show();
        White.Hide();
        BlackA.Hide();
        BlackThree.Show();
        CasterI.Show();
        CasterDis.Show();
        doesHaveCaster = true;
        PlayOneShot(se);
    }

    public void PushButtonCasterS() => Select("Caster");

    public void PushButtonCasterDis() => Inspect("Caster");

    public void PushButtonCasterDisF() => CloseInspection("Caster");

    /// <summary>The casters held against the platform's stickers: no scene, the screwdriver does the rest.</summary>
    public void PushButtonCasterOn()
    {
        if (!BeginUse("Caster"))
        {
            return;
        }
        CasterOn.Show();
        Consume("Caster");
        PlayOneShot(se4);
        Save(nameof(doesHaveCasterOn));
    }

    /// <summary>
    /// The screwdriver's second use, on the placed casters: screwed on, the platform rolls under the raised one. The
    /// greenhouse shows the platform gone from the shutter, or, when the shutter is already up, both changes.
    /// </summary>
    public void PushButtonDriverTOn()
    {
        if (!BeginUse("Driver"))
        {
            return;
        }
        SyaDaiD.Hide();
        if (doesHaveOkeWOn)
        {
            OnsituKan.Show();
            KanyouKan.Show();
            OnDaiOp.Show();
        }
        else
        {
            OnDaiOp.Show();
            SyaDaiEmp.Show();
        }
        White.Show();
        DriverOn.Show();
        Consume("Driver", nameof(doesHaveDriverTOn));
        Invoke(nameof(HameOn), 2f);
        PlayOneShot(se23);
        Save(nameof(doesHaveDriverTOn));
    }

    private void HameOn()
    {
        DaiKan.Show();
        Invoke(nameof(TakaI), 2f);
    }

    private void TakaI()
    {
        DisplayWall5();
        Invoke(nameof(TakaDOp), 2f);
    }

    private void TakaDOp()
    {
        OnsituD.Show();
        White.Hide();
        DaiIdo.Show();
    }
}
