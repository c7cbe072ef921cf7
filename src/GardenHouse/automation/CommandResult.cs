using System.Text.Json.Nodes;

namespace GardenHouse.Automation;

/// <summary>The answer to one command: ok with its fields, or an error.</summary>
public sealed record CommandResult(bool Ok, JsonObject Body, string? Error)
{
    public static CommandResult Success(JsonObject? body = null) => new(true, body ?? new JsonObject(), null);

    public static CommandResult Failure(string error) => new(false, new JsonObject(), error);

    /// <summary>One line of JSON: {"ok":true,...} or {"ok":false,"error":"..."}.</summary>
    public string ToJson()
    {
        var json = new JsonObject { ["ok"] = Ok };
        if (Error is not null)
        {
            json["error"] = Error;
        }
        foreach (var (key, value) in Body)
        {
            json[key] = value?.DeepClone();
        }
        try
        {
            return json.ToJsonString(JsonOutput.Options);
        }
        catch (ArgumentException e)
        {
            // A number that JSON cannot hold (NaN, infinity) must still give an answer the reader can parse.
            return new JsonObject { ["ok"] = false, ["error"] = $"the answer cannot be written as JSON: {e.Message}" }.ToJsonString(JsonOutput.Options);
        }
    }
}
