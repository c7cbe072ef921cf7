/*
 * Turns a parsed SceneDefinition into a live scene. Build makes one builder and runs BuildScene,
 * which works in passes because a declaration may name an object further down: objects first, then
 * parents and shownWith links, then component fields, picture alternatives and calls. The passes
 * share the dictionaries of objects and declarations, so their order matters: alternatives need
 * the pictures that fields draw, and calls need the finished scene's controllers. A problem goes
 * into one error list while work goes on with what could be built; Build throws at the end, so a
 * faulty scene is not handed out.
 */
using System.Numerics;
using System.Reflection;
using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Loading;

/// <summary>
/// Builds the objects and controllers of a scene from its definition, binds every controller field and every
/// button call, and checks that every picture exists. All problems are collected and thrown together.
/// </summary>
public sealed class SceneBuilder
{
    /// <summary>The largest picture file drawn; the game's own are a few hundred kilobytes at most.</summary>
    public const int MaxPictureBytes = 16 * InputFile.MiB;

    private readonly SceneDefinition definition;
    private readonly ComponentTypes types;
    private readonly string picturesRoot;
    private readonly ISoundBank sounds;
    private readonly AudioMixer mixer;
    /// <summary>
    /// Objects carried over from the previous scene, by name. One is used only where the new scene
    /// declares the same name with 'keep'.
    /// </summary>
    private readonly IReadOnlyDictionary<string, SceneObject> survivors;
    private readonly List<SceneError> errors = new();
    /// <summary>
    /// Empty until BuildScene fills it after the fields are bound; a lookup gives an empty sequence
    /// for an unknown name, which ResolveHandler counts on.
    /// </summary>
    private ILookup<string, Component> controllers = Array.Empty<Component>().ToLookup(c => c.ControllerName, StringComparer.Ordinal);
    /// <summary>
    /// Objects that take part in this scene, built or surviving. What is declared below a survivor
    /// is missing here, so later passes test for the name first.
    /// </summary>
    private readonly Dictionary<string, SceneObject> objects = new(StringComparer.Ordinal);
    /// <summary>
    /// The first declaration of each name, including objects that were skipped and so have no entry
    /// in objects.
    /// </summary>
    private readonly Dictionary<string, ObjectDefinition> declared = new(StringComparer.Ordinal);
    /// <summary>
    /// Only components created by this builder, in order of creation. A survivor's components are
    /// not listed, so their fields are not bound a second time.
    /// </summary>
    private readonly List<(Component Component, ComponentDefinition Definition, ObjectDefinition Owner)> components = new();
    /// <summary>
    /// Picture names exactly as objects and fields write them, gathered by CheckPicture and read by
    /// CollectAlternatives.
    /// </summary>
    private readonly HashSet<string> drawn = new(StringComparer.Ordinal);

    private SceneBuilder(SceneDefinition definition, ComponentTypes types, string picturesRoot, ISoundBank sounds, AudioMixer mixer, IReadOnlyDictionary<string, SceneObject> survivors)
    {
        this.definition = definition;
        this.types = types;
        this.picturesRoot = picturesRoot;
        this.sounds = sounds;
        this.mixer = mixer;
        this.survivors = survivors;
    }

    /// <summary>
    /// Null survivors means that nothing is carried over. The error list is read only after
    /// BuildScene returns, since the components' own checks add to it last.
    /// </summary>
    public static Engine.Scene Build(
        SceneDefinition definition,
        ComponentTypes types,
        string picturesRoot,
        ISoundBank sounds,
        AudioMixer mixer,
        IReadOnlyDictionary<string, SceneObject>? survivors = null)
    {
        var builder = new SceneBuilder(definition, types, picturesRoot, sounds, mixer, survivors ?? new Dictionary<string, SceneObject>());
        var scene = builder.BuildScene();
        if (builder.errors.Count > 0)
        {
            throw new SceneException(builder.errors);
        }
        return scene;
    }

    private Engine.Scene BuildScene()
    {
        // The root stays out of objects, so no declaration can reach it as a parent; its size is
        // the canvas.
        var root = new SceneObject("(scene root)", shown: true) { Size = new Vector2(definition.CanvasWidth, definition.CanvasHeight) };
        // Holds survivors as well as objects declared below them: neither gets a new SceneObject,
        // and BindCalls is not run for them.
        var skipped = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in definition.Objects)
        {
            if (declared.TryGetValue(item.Name, out var first))
            {
                // The first declaration wins; the second is dropped so that it cannot replace an
                // object others already refer to.
                Error(item, null, $"the name is used twice (first at {first.File}:{first.Line})");
                continue;
            }
            declared[item.Name] = item;
            // A survivor brings its own children, so those declared below it are not built again.
            // With a kept lamp, its child bulb is skipped, and then the bulb's child too, because
            // bulb is now in the set. This relies on a parent standing before its children in the
            // list, as nesting in a scene file ensures.
            if (item.ParentName is not null && skipped.Contains(item.ParentName))
            {
                skipped.Add(item.Name);
                continue;
            }
            if (item.Keep && survivors.TryGetValue(item.Name, out var survivor))
            {
                // The object from the previous scene takes the place of the new declaration, with all it carries.
                objects[item.Name] = survivor;
                skipped.Add(item.Name);
                continue;
            }
            objects[item.Name] = CreateObject(item);
        }
        // Parents are linked in a second pass, so a parent may be declared after its child.
        // Children are added in declaration order.
        foreach (var item in definition.Objects)
        {
            // Objects below a survivor have no entry and drop out here. The survivor itself is in
            // skipped too, but must pass, because it still has to be hung under the new root.
            if (!objects.TryGetValue(item.Name, out var created) || (skipped.Contains(item.Name) && !survivors.ContainsKey(item.Name)))
            {
                continue;
            }
            if (item.ParentName is null)
            {
                root.AddChild(created);
            }
            else if (item.Keep)
            {
                Error(item, null, "only top-level objects can survive a reload ('keep' with a 'parent')");
            }
            else if (objects.TryGetValue(item.ParentName, out var parent))
            {
                parent.AddChild(created);
            }
            else
            {
                Error(item, null, $"its parent '{item.ParentName}' does not exist");
            }
        }
        // Runs once the objects exist, so the leader may be declared later. An object that names
        // itself is refused like an unknown name.
        foreach (var item in definition.Objects.Where(o => o.ShownWith is not null && objects.ContainsKey(o.Name)))
        {
            if (objects.TryGetValue(item.ShownWith!, out var leader) && leader != objects[item.Name])
            {
                objects[item.Name].ShownWith = leader;
            }
            else
            {
                Error(item, null, $"shownWith '{item.ShownWith}' names no other object");
            }
        }
        // Must come before CheckShownWith: it sets ShownWith on sameAs objects, and the circle and
        // component checks read that link.
        FollowSameAs();
        CheckDepicts();
        CheckShownWith();
        // The scene receives this while it is still empty; CollectAlternatives can fill it only
        // after the fields have told which pictures are drawn.
        var alternatives = new PictureAlternatives();
        var scene = new Engine.Scene(definition.Name, root, definition.CanvasWidth, definition.CanvasHeight, alternatives);
        foreach (var (component, componentDefinition, owner) in components)
        {
            BindFields(scene, component, componentDefinition, owner);
        }
        // After the fields: a lock's lamps draw the pictures its list names.
        CollectAlternatives(alternatives);
        // Every call names its controller: they are looked up by name, not by a walk of the whole scene per call.
        controllers = scene.Components.ToLookup(c => c.ControllerName, StringComparer.Ordinal);
        // Survivors are passed over, so they keep the button and slider they arrived with.
        foreach (var item in definition.Objects.Where(o => objects.ContainsKey(o.Name) && !skipped.Contains(o.Name)))
        {
            BindCalls(scene, item, objects[item.Name]);
        }
        // Components check the scene only when nothing has failed so far, so they need not cope
        // with unbound fields or missing objects. They report into the same list.
        if (errors.Count == 0)
        {
            foreach (var (component, _, _) in components)
            {
                component.CheckScene(new ControllerCheck(scene, component, errors));
            }
        }
        return scene;
    }

    /// <summary>
    /// An object drawn the same as another (a lamp seen again from a farther wall) shares that one's picture, so it
    /// shows whatever that one shows at each moment, and is on screen only while that one is.
    /// </summary>
    private void FollowSameAs()
    {
        // Runs in declaration order, which matters for chains: if B is the same as A and C the
        // same as B, B must stand before C, or B has no image yet when C asks for it.
        foreach (var item in definition.Objects.Where(o => o.SameAs is not null && objects.ContainsKey(o.Name)))
        {
            var follower = objects[item.Name];
            // ShownWith has room for one leader, and sameAs needs it for the object whose picture
            // is drawn.
            if (item.ShownWith is not null)
            {
                Error(item, null, $"sameAs '{item.SameAs}' is shown with the object it draws: it takes no shownWith of its own");
            }
            else if (item.Pictures.Count > 0 || item.Color is not null)
            {
                Error(item, null, $"sameAs '{item.SameAs}' draws that object's picture: it takes no picture or color of its own");
            }
            else if (!objects.TryGetValue(item.SameAs!, out var leader) || leader == follower)
            {
                Error(item, null, $"sameAs '{item.SameAs}' names no other object");
            }
            else if (leader.Image is not { Pictures.Count: > 0 })
            {
                // An object with only a color has an image but an empty picture list, so it is
                // refused here as well.
                Error(item, null, $"sameAs '{item.SameAs}': that object has no picture to draw");
            }
            else
            {
                follower.Image = leader.Image;
                follower.ShownWith = leader;
            }
        }
    }

    /// <summary>What an object says it shows of nearer walls must be there: the checks of the far views read it.</summary>
    private void CheckDepicts()
    {
        // Names are looked up in declared, not in objects, so an object below a survivor counts as
        // present although it was not built anew.
        foreach (var item in definition.Objects.Where(o => o.Depicts.Count > 0))
        {
            foreach (var name in item.Depicts.Where(n => n == item.Name || !declared.ContainsKey(n)))
            {
                Error(item, null, $"depicts '{name}', which names no other object");
            }
        }
    }

    /// <summary>
    /// An object shown with another is on screen only while that one is: it carries no components (they would
    /// never be told it came on screen), and no chain of such objects and parents leads back to where it began.
    /// </summary>
    private void CheckShownWith()
    {
        // Members of circles already told, so that each circle is reported once. If A is shown
        // with B and B with A, A reports 'A → B → A' and B stays silent.
        var inCircle = new HashSet<SceneObject>();
        foreach (var item in definition.Objects.Where(o => (o.ShownWith ?? o.SameAs) is not null && objects.ContainsKey(o.Name)))
        {
            var follower = objects[item.Name];
            // When both keys are given, shownWith is the one in force, since FollowSameAs refuses
            // the other.
            var key = item.ShownWith is not null ? $"shownWith '{item.ShownWith}'" : $"sameAs '{item.SameAs}'";
            // No link was made because an earlier pass refused it and has already reported why.
            if (follower.ShownWith is null)
            {
                continue;
            }
            // Looks through the follower and what hangs below it, since those go off screen with
            // it; only the first carrier found is named.
            if (follower.SelfAndDescendants().FirstOrDefault(o => o.Components.Count > 0) is { } carrier)
            {
                var what = string.Join(", ", carrier.Components.Select(c => c.ControllerName));
                Error(item, null, $"{key}: an object shown with another carries no components, but {(carrier == follower ? "it" : carrier.Name)} carries {what}");
            }
            if (!inCircle.Contains(follower) && CircleThrough(follower) is { } circle)
            {
                inCircle.UnionWith(circle);
                Error(item, null, $"{key} closes a circle: {string.Join(" → ", circle.Append(follower).Select(o => o.Name))} "
                    + "(each is on screen only while the next one is, so none of them ever is)");
            }
        }
    }

    /// <summary>The objects, from <paramref name="start"/> on, whose being on screen hangs on the next one and comes back to it; null when none does.</summary>
    private static List<SceneObject>? CircleThrough(SceneObject start)
    {
        // Remembers from which object each one was first reached. It also marks what has been
        // visited, so a circle that does not pass through start cannot keep the search running.
        var cameFrom = new Dictionary<SceneObject, SceneObject>();
        var waiting = new Queue<SceneObject>();
        waiting.Enqueue(start);
        while (waiting.TryDequeue(out var node))
        {
            // Being on screen depends on two things, the leader and the parent, so a circle may
            // mix both kinds of link.
            foreach (var next in new[] { node.ShownWith, node.Parent }.OfType<SceneObject>())
            {
                if (next == start)
                {
                    // The way is rebuilt backwards from the last object. If A is shown with B, B
                    // is a child of C and C is shown with A, the search stops at C; the list grows
                    // from [C] to [B, C] to [A, B, C].
                    var circle = new List<SceneObject> { node };
                    while (circle[0] != start)
                    {
                        circle.Insert(0, cameFrom[circle[0]]);
                    }
                    return circle;
                }
                if (cameFrom.TryAdd(next, node))
                {
                    waiting.Enqueue(next);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Each setting's alternatives, checked: both pictures exist, the plain one is one the scene draws, and no picture
    /// has two alternatives under one setting or an alternative of its own.
    /// </summary>
    private void CollectAlternatives(PictureAlternatives into)
    {
        var declaredAt = new Dictionary<(string Setting, string Picture), PictureAlternative>();
        // Acceptance waits for a second pass, because the entry that turns an alternative into a
        // chain may be declared further down.
        var accepted = new List<PictureAlternative>();
        foreach (var alternative in definition.Alternatives)
        {
            var (setting, picture) = (alternative.Setting, alternative.Picture);
            if (declaredAt.TryGetValue((setting, picture), out var first))
            {
                Error(alternative, $"picture '{picture}' already has an alternative under {setting} (at {first.File}:{first.Line})");
                continue;
            }
            declaredAt[(setting, picture)] = alternative;
            var problems = new[] { PictureProblem(picture), PictureProblem(alternative.Alternative) }.OfType<string>().ToList();
            problems.ForEach(problem => Error(alternative, $"{setting}: {problem}"));
            // Compared by spelling, not by file: an alternative for './lamp.png' does not match a
            // scene that draws 'lamp.png'. Asked only when both files are in order, so one mistake
            // is not told twice.
            if (problems.Count == 0 && !drawn.Contains(picture))
            {
                Error(alternative, $"{setting}: the scene draws no picture '{picture}' (no object shows it and no field lists it)");
            }
            else if (problems.Count == 0)
            {
                accepted.Add(alternative);
            }
        }
        foreach (var alternative in accepted)
        {
            // Under one setting, a → b together with b → c is refused at a, because b is itself a
            // declared picture. An entry counts for this even if it was refused above.
            if (declaredAt.ContainsKey((alternative.Setting, alternative.Alternative)))
            {
                Error(alternative, $"{alternative.Setting}: the alternative '{alternative.Alternative}' has an alternative of its own; draw the picture meant in one step");
            }
            else
            {
                into.Add(alternative.Setting, alternative.Picture, alternative.Alternative);
            }
        }
    }

    /// <summary>
    /// Creates the object and its components but links nothing: parent, followers, fields and calls
    /// come in later passes, when the other objects are there.
    /// </summary>
    private SceneObject CreateObject(ObjectDefinition item)
    {
        var created = new SceneObject(item.Name, item.Shown)
        {
            BlocksClicks = item.Blocks,
            FadeOut = item.FadeOut,
            Key = item.Key,
            ClipsChildren = item.Clip,
            KeepAcrossReload = item.Keep,
            Music = item.Music,
            SourceFile = item.File,
            SourceLine = item.Line,
            // A label of its own: the game writes hints into labels, and the next scene starts from the authored text.
            Label = item.Label is { } label
                ? new Label { Texts = label.Texts, Size = label.Size, Color = label.Color, Align = label.Align, VerticalAlign = label.VerticalAlign }
                : null,
        };
        // The four numbers are x, y, width, height: [10, 20, 300, 400] gives position (10, 20, 0)
        // and size 300 by 400. SceneReader lets only lists of four through.
        if (item.Rect is { } rect)
        {
            created.LocalPosition = new Vector3(rect[0], rect[1], 0);
            created.Size = new Vector2(rect[2], rect[3]);
        }
        else if (item.ParentName is not null && objects.TryGetValue(item.ParentName, out var parentObject))
        {
            // Without a rect an object fills its parent, whose own size may in turn have come from its parent.
            created.Size = parentObject.Size;
        }
        else if (item.ParentName is not null && declared.TryGetValue(item.ParentName, out var parent) && parent.Rect is { } parentRect)
        {
            created.Size = new Vector2(parentRect[2], parentRect[3]);
        }
        else
        {
            // Reached by a top-level object without a rect, and by a child whose parent is
            // declared further down and so is not known yet.
            created.Size = new Vector2(definition.CanvasWidth, definition.CanvasHeight);
        }
        foreach (var picture in item.Pictures)
        {
            CheckPicture(item, null, picture);
        }
        // A color alone also makes an image, with an empty picture list; pictures without a color
        // are drawn with white.
        if (item.Pictures.Count > 0 || item.Color is not null)
        {
            // Valid indexes run from 0 to one less than the count: with three pictures, 3 is
            // refused. The index is not checked when there are no pictures.
            if (item.Pictures.Count > 0 && (item.PictureIndex < 0 || item.PictureIndex >= item.Pictures.Count))
            {
                Error(item, null, $"index {item.PictureIndex} is outside its {item.Pictures.Count} pictures");
            }
            created.Image = new Image(item.Pictures, item.PictureIndex, item.Color ?? Rgba.White);
        }
        if (item.Music is not null && sounds.Find(item.Music) is null)
        {
            Error(item, null, $"music '{item.Music}' is not a tune of the sound bank (tunes: {string.Join(", ", sounds.TuneNames)})");
        }
        foreach (var componentDefinition in item.Components)
        {
            var type = types.Find(componentDefinition.Type);
            if (type is null)
            {
                Error(item, componentDefinition.Line, $"component type '{componentDefinition.Type}' does not exist");
                continue;
            }
            // Needs a type with a public constructor without parameters that derives from
            // Component; a failure here would be thrown at once instead of being collected.
            var component = (Component)Activator.CreateInstance(type)!;
            created.AddComponent(component);
            // Put aside rather than bound now, because binding takes the finished scene.
            components.Add((component, componentDefinition, item));
        }
        return created;
    }

    /// <summary>
    /// A null field means the picture belongs to the object itself; otherwise the message names the
    /// component field that lists it. The name is recorded as drawn whether or not the check
    /// succeeds.
    /// </summary>
    private void CheckPicture(ObjectDefinition item, string? field, string picture)
    {
        drawn.Add(picture);
        if (PictureProblem(picture) is { } problem)
        {
            Error(item, null, $"{(field is null ? "" : $"field {field}: ")}{problem}");
        }
    }

    private string? PictureProblem(string picture)
    {
        // GetFullPath resolves '..' steps, so '../scenes/a.png' ends up outside the root and is
        // refused by the prefix test below.
        var full = Path.GetFullPath(Path.Combine(picturesRoot, picture));
        // The separator at the end keeps a sibling folder such as 'pictures-old' from passing as
        // 'pictures'. The root must come without a trailing separator, since one is added here.
        var rootFull = Path.GetFullPath(picturesRoot) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootFull, StringComparison.Ordinal))
        {
            return $"picture '{picture}' lies outside assets/pictures";
        }
        // A directory passes this test, so InputFile.Problem decides what to say about it.
        if (!File.Exists(full) && !Directory.Exists(full))
        {
            return $"picture '{picture}' does not exist (looked for assets/pictures/{picture})";
        }
        return InputFile.Problem(full, MaxPictureBytes) is { } problem ? $"picture '{picture}' {problem} (assets/pictures/{picture})" : null;
    }

    /// <summary>
    /// Binds in two rounds, references first and plain values second, then reports names that
    /// neither round knew.
    /// </summary>
    private void BindFields(Engine.Scene scene, Component component, ComponentDefinition bindings, ObjectDefinition owner)
    {
        var type = component.GetType();
        var controller = component.ControllerName;
        var bound = new HashSet<string>(StringComparer.Ordinal);
        // The field's own line if the scene gives the field, else the component's line, as for a
        // field the scene leaves out.
        int LineOf(string field) => bindings.Lines.GetValueOrDefault(field, bindings.Line);
        foreach (var field in FieldBinding.BindableFields(type))
        {
            // Noted before binding, so a field with a faulty value is not also reported as
            // unknown.
            bound.Add(field.Name);
            // Asked for each bindable field, given by the scene or not. Pictures it meets come
            // back through CheckPicture and so count as drawn.
            var problem = FieldBinding.Bind(component, field, bindings, scene, sounds, mixer, picture => CheckPicture(owner, field.Name, picture));
            if (problem is not null)
            {
                Error(owner, LineOf(field.Name), $"{controller}.{field.Name}: {problem}");
            }
        }
        foreach (var field in FieldValue.SettableFields(type))
        {
            bound.Add(field.Name);
            // A field the scene does not mention is left alone and keeps the controller's value.
            if (bindings.Fields.TryGetValue(field.Name, out var given)
                && FieldValue.Set(component, field, given, bindings.SingleValued.Contains(field.Name)) is { } problem)
            {
                Error(owner, LineOf(field.Name), $"{controller}.{field.Name}: {problem}");
            }
        }
        // What remains is a name the controller lacks, such as 'sped' for 'speed', whether written
        // under fields or clips.
        foreach (var name in bindings.Fields.Keys.Concat(bindings.Clips.Keys).Where(n => !bound.Contains(n)))
        {
            Error(owner, LineOf(name), $"{controller} has no field '{name}' that the scene can bind or set");
        }
    }

    private void BindCalls(Engine.Scene scene, ObjectDefinition item, SceneObject created)
    {
        // Slot keys are exempt: they may stand on an object without a button.
        if (item.Key is not null && item.ButtonCalls is null && !SceneObject.SlotKeys.Contains(item.Key))
        {
            Error(item, null, $"key '{item.Key}' presses a button, but the object has no 'button'");
        }
        // An empty list still makes a button, one without calls; only a missing 'button' leaves
        // the object without one.
        if (item.ButtonCalls is { } calls)
        {
            var bound = new List<BoundCall>();
            foreach (var call in calls)
            {
                if (ResolveHandler(scene, item, call, Type.EmptyTypes) is { } handler)
                {
                    var (target, method) = handler;
                    // The delegate is tied to the one controller found, so a press needs no
                    // further lookup by name.
                    bound.Add(new BoundCall(call, method.CreateDelegate<Action>(target)));
                }
            }
            created.Button = new Button(bound);
        }
        // The start value is worked out only once the handler is found, so a slider with a bad
        // call reports just the call.
        if (item.Slider is { } slider && ResolveHandler(scene, item, slider.Call, new[] { typeof(float) }) is { } sliderHandler)
        {
            var (target, method) = sliderHandler;
            created.Slider = new Slider(slider.Min, slider.Max, StartValue(item, slider), slider.Call, method.CreateDelegate<Action<float>>(target));
        }
    }

    /// <summary>
    /// The value is either 'mixer:' and a parameter name, giving that parameter's present level, or
    /// a plain number. After an error the minimum is returned merely so that building can go on.
    /// </summary>
    private float StartValue(ObjectDefinition item, SliderDefinition slider)
    {
        if (slider.Value.StartsWith("mixer:", StringComparison.Ordinal))
        {
            var parameter = slider.Value["mixer:".Length..];
            if (mixer.TryGetFloat(parameter, out var current))
            {
                return current;
            }
            Error(item, null, $"slider value '{slider.Value}': the mixer exposes no parameter '{parameter}'");
            return slider.Min;
        }
        if (float.TryParse(slider.Value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
        {
            // Both ends are allowed: between 0 and 1, the value 1 is accepted and 1.5 reported.
            if (number < slider.Min || number > slider.Max)
            {
                Error(item, null, $"slider value {slider.Value} lies outside its min {slider.Min} and max {slider.Max}");
            }
            return number;
        }
        Error(item, null, $"slider value must be a number or mixer:PARAMETER, not '{slider.Value}'");
        return slider.Min;
    }

    /// <summary>
    /// Finds the controller and method for a text such as 'Lock.Open', or reports the problem and
    /// returns null. Needs controllers to be filled.
    /// </summary>
    private (Component Target, MethodInfo Method)? ResolveHandler(Engine.Scene scene, ObjectDefinition item, string call, Type[] parameters)
    {
        var dot = call.IndexOf('.');
        // Covers a missing dot (-1), a dot in front (0) and a dot at the end. The first dot
        // splits, so 'Lock.Open.Now' looks for a handler 'Open.Now'.
        if (dot <= 0 || dot == call.Length - 1)
        {
            Error(item, null, $"call '{call}' must be written Controller.Handler");
            return null;
        }
        var controllerName = call[..dot];
        var handlerName = call[(dot + 1)..];
        var targets = controllers[controllerName].ToList();
        // A call carries only the controller's name, so two controllers of one name leave no way
        // to choose.
        if (targets.Count != 1)
        {
            Error(item, null, targets.Count == 0
                ? $"call '{call}': the scene has no controller {controllerName}"
                : $"call '{call}': the scene has {targets.Count} controllers {controllerName}, so the call is ambiguous");
            return null;
        }
        // The parameter types pick among overloads. Methods that return something are refused,
        // because the delegates made from the result are Action and Action<float>.
        var method = targets[0].GetType().GetMethod(handlerName, BindingFlags.Instance | BindingFlags.Public, parameters);
        if (method is null || method.ReturnType != typeof(void))
        {
            var shape = parameters.Length == 0 ? "no arguments" : "one float argument";
            Error(item, null, $"call '{call}': {controllerName} has no public handler {handlerName} taking {shape}");
            return null;
        }
        return (targets[0], method);
    }

    /// <summary>
    /// Without a line of its own, a problem is placed where the object is declared.
    /// </summary>
    private void Error(ObjectDefinition item, int? line, string message) =>
        errors.Add(new SceneError(item.File, line ?? item.Line, item.Name, message));

    private void Error(PictureAlternative alternative, string message) =>
        errors.Add(new SceneError(alternative.File, alternative.Line, null, $"alternatives: {message}"));
}
