using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace GardenHouse.Audio;

/// <summary>Opens one of the YAML files under assets/sounds and hands back its top mapping.</summary>
internal static class RecipeFile
{
    public static RecipeMap Open(string path)
    {
        if (!File.Exists(path))
        {
            throw new SoundRecipeException($"{path}: the file is missing");
        }
        var stream = new YamlStream();
        try
        {
            using var reader = new StreamReader(path);
            stream.Load(reader);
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
