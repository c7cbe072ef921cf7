using GardenHouse.Engine.Files;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace GardenHouse.Audio;

/// <summary>Opens one of the YAML files under assets/sounds and hands back its top mapping.</summary>
internal static class RecipeFile
{
    /// <summary>Far above the largest recipe file (some tens of kilobytes).</summary>
    private const int MaxFileBytes = 4 * InputFile.MiB;

    public static RecipeMap Open(string path)
    {
        YamlStream stream;
        try
        {
            stream = YamlFile.Load(path, MaxFileBytes);
        }
        catch (InputFileException error)
        {
            throw new SoundRecipeException(error.Message, error);
        }
        catch (YamlException error)
        {
            throw new SoundRecipeException($"{path} (line {error.Start.Line}): {error.Message}", error);
        }
        if (stream.Documents.Count == 0)
        {
            throw new SoundRecipeException($"{path}: the file is empty");
        }
        return new RecipeMap(stream.Documents[0].RootNode, path);
    }
}
