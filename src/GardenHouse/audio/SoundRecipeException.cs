namespace GardenHouse.Audio;

/// <summary>A sound file of the game that cannot be used; the message names the file, the sound and the fault.</summary>
public sealed class SoundRecipeException : Exception
{
    public SoundRecipeException(string message)
        : base(message)
    {
    }

    public SoundRecipeException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
