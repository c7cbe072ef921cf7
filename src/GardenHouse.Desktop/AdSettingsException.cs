namespace GardenHouse.Desktop;

/// <summary>The ad settings file cannot be used; the message says where and why.</summary>
public sealed class AdSettingsException : Exception
{
    public AdSettingsException(string message)
        : base(message)
    {
    }
}
