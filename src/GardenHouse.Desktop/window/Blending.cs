using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Whether what is drawn next is blended with what lies under it. An opaque picture drawn without blending comes
/// out pixel for pixel the same, and costs a software renderer much less: it need not read the pixels under it.
/// </summary>
internal struct Blending
{
    private bool off;

    public void Set(bool on)
    {
        if (on != off)
        {
            return;
        }
        // What raylib has gathered so far is drawn in the old state first.
        Rlgl.DrawRenderBatchActive();
        if (on)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
        off = !on;
    }
}
