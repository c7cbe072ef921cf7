using System.Text.Encodings.Web;
using System.Text.Json;

namespace GardenHouse.Automation;

internal static class JsonOutput
{
    // Japanese texts stay readable in the answers instead of turning into \u escapes.
    public static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
