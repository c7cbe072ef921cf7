/*
 * Fills a controller's fields by reflection while a scene loads. BindableFields picks the fields
 * by type, and Bind takes one of them, tries the field types in turn and either sets the value or
 * returns a message that says why not. A field is set only once its value is fully resolved, so a
 * returned message means it was left untouched. Objects and other controllers are looked up in the
 * scene, which must therefore already hold them when Bind runs.
 */
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Loading;

/// <summary>How one controller field gets its value from the scene.</summary>
internal static class FieldBinding
{
    /// <summary>The public fields the scene must bind (objects, clips, lists, other controllers) and the mixer, whatever its visibility.</summary>
    public static IEnumerable<FieldInfo> BindableFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => f.FieldType == typeof(AudioMixer) || (f.IsPublic && IsBindable(f.FieldType)));

    /// <summary>
    /// A type added here needs its own branch in Bind: whatever no earlier branch takes is treated
    /// there as a controller type.
    /// </summary>
    private static bool IsBindable(Type type) =>
        type == typeof(SceneObject) || type == typeof(AudioClip) || typeof(Component).IsAssignableFrom(type)
        || type == typeof(string[]) || type == typeof(SceneObject[]);

    /// <summary>Binds the field; returns what is wrong, or null.</summary>
    public static string? Bind(
        Component component,
        FieldInfo field,
        ComponentDefinition bindings,
        Engine.Scene scene,
        ISoundBank sounds,
        AudioMixer mixer,
        Action<string> checkPicture)
    {
        var controller = component.ControllerName;
        var given = bindings.Fields.GetValueOrDefault(field.Name);
        if (field.FieldType == typeof(AudioMixer))
        {
            field.SetValue(component, mixer);
            return null;
        }
        if (field.FieldType == typeof(SceneObject))
        {
            // An explicit binding is the only candidate, with no fallback to the field's name.
            // Without one, field "handle" of controller "Door" tries "Door.handle" first, then
            // plain "handle".
            var candidates = given is not null ? new[] { given[0] } : new[] { $"{controller}.{field.Name}", field.Name };
            var found = candidates.Select(scene.Find).FirstOrDefault(o => o is not null);
            if (found is null)
            {
                return given is not null
                    ? $"bound to '{given[0]}', but no object has that name"
                    : $"not bound: no object named '{candidates[0]}' or '{candidates[1]}', and no binding in 'fields'";
            }
            field.SetValue(component, found);
            return null;
        }
        if (field.FieldType == typeof(AudioClip))
        {
            // The component's own clip entry wins; the sound bank's cue is asked for only when
            // there is none.
            var clipName = bindings.Clips.GetValueOrDefault(field.Name) ?? sounds.ClipFor(controller, field.Name);
            if (clipName is null)
            {
                return "no clip: neither the component's 'clips' nor the cue table names one";
            }
            var samples = sounds.Find(clipName);
            if (samples is null)
            {
                return $"clip '{clipName}' does not exist in the sound bank";
            }
            field.SetValue(component, new AudioClip(controller, field.Name, clipName, samples));
            return null;
        }
        if (field.FieldType == typeof(string[]))
        {
            if (given is null)
            {
                return "not bound: the list of pictures must be given in 'fields'";
            }
            foreach (var picture in given)
            {
                // The callback returns nothing, so a problem it finds with a picture does not show
                // in this method's result.
                checkPicture(picture);
            }
            field.SetValue(component, given.ToArray());
            return null;
        }
        if (field.FieldType == typeof(SceneObject[]))
        {
            if (given is null)
            {
                return "not bound: the list of objects must be given in 'fields'";
            }
            var list = given.Select(scene.Find).ToArray();
            // The lookup keeps the order of the names, so a null at an index marks the name at
            // that index as missing; all missing names go into one message.
            var missing = given.Where((name, index) => list[index] is null).ToList();
            if (missing.Count > 0)
            {
                return $"no object named {string.Join(", ", missing.Select(m => $"'{m}'"))}";
            }
            field.SetValue(component, list);
            return null;
        }
        // Only controller types are left here. A binding searches just the named object, and an
        // unknown name gives an empty list; without a binding the whole scene is searched.
        // Subclasses of the field's type match too.
        var others = given is not null
            ? scene.Find(given[0])?.Components.Where(field.FieldType.IsInstanceOfType).ToList() ?? new List<Component>()
            : scene.Components.Where(field.FieldType.IsInstanceOfType).ToList();
        if (others.Count != 1)
        {
            return given is not null
                ? $"bound to '{given[0]}', which carries no {field.FieldType.Name}"
                : $"needs the one {field.FieldType.Name} of the scene, but there are {others.Count}";
        }
        field.SetValue(component, others[0]);
        return null;
    }
}
