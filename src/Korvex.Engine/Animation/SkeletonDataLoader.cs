/*
 * Turns a rig's JSON text into a SkeletonData. LoadFile reads the text and passes it to Parse,
 * which opens the document and has Build walk it, with BuildClip called for each animation. The
 * order of the sections matters: slots look up bones, skins look up slots, and clips look up
 * bones, slots and events, so each is read after what it refers to. Names are resolved to list
 * indices on the way, which lets a live skeleton index its arrays directly. Absent optional values
 * take defaults, while an unknown reference stops the load.
 */
using System.Text.Json;

namespace Korvex.Engine.Animation;

/// <summary>
/// Reads a rig file. Layout: "bones" (name, parent, x, y, rotation, scaleX, scaleY, length; parents first),
/// "slots" (name, bone, attachment, color), "skins" {skin: {slot: {attachment: {sprite, x, y, rotation,
/// width, height}}}}, "events" {name: {int, float, string}}, "animations" {name: {duration, bones {bone:
/// {translate|rotate|scale: [{time, x, y | angle, curve}]}}, slots {slot: {attachment: [{time, name}]}},
/// events [{time, name, int, float, string}]}}. A missing duration is the time of the last key or event.
/// Faults name the file and the element.
/// </summary>
public static class SkeletonDataLoader
{
    public static SkeletonData LoadFile(string path)
    {
        // The file name without its extension becomes the rig's name, both in SkeletonData and in
        // the fault messages.
        var name = Path.GetFileNameWithoutExtension(path);
        if (!File.Exists(path)) throw new FileNotFoundException($"rig \"{name}\" not found", path);
        return Parse(name, File.ReadAllText(path));
    }

    public static SkeletonData Parse(string name, string json)
    {
        try
        {
            // The document is disposed on return, so Build must copy out what it needs: strings,
            // numbers and finished arrays, never a JsonElement or a lazy query over one.
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            return Build(name, doc.RootElement);
        }
        catch (JsonException e)
        {
            // Syntax errors are rethrown as the same exception type that Fault makes, so callers
            // can catch one type for both; the parser's exception is kept as the inner one.
            throw new InvalidDataException($"rig \"{name}\": not valid JSON ({e.Message})", e);
        }
    }

    private static SkeletonData Build(string rig, JsonElement root)
    {
        var bones = new List<BoneData>();
        foreach (var b in Array(root, "bones"))
        {
            var boneName = Str(b, "name") ?? throw Fault(rig, "a bone has no name");
            if (bones.Exists(x => x.Name == boneName)) throw Fault(rig, $"bone \"{boneName}\" is declared twice");
            var parentName = Str(b, "parent");
            BoneData? parent = null;
            // Only bones already read are searched, so a bone naming itself or a later bone fails
            // here. This rules out cycles and gives the parents-first order that posing relies on.
            if (parentName is not null)
                parent = bones.Find(x => x.Name == parentName) ?? throw Fault(rig, $"bone \"{boneName}\": parent \"{parentName}\" must come first");
            // The count before the add is the new bone's index: the first bone gets 0, the next 1.
            // Scale defaults to 1, since 0 would collapse the bone.
            bones.Add(new BoneData(bones.Count, boneName, parent)
            {
                x = Num(b, "x", 0), y = Num(b, "y", 0), rotation = Num(b, "rotation", 0),
                scaleX = Num(b, "scaleX", 1), scaleY = Num(b, "scaleY", 1), length = Num(b, "length", 0),
            });
        }
        // Skeleton.RootBone reads element 0, so a rig needs at least one bone.
        if (bones.Count == 0) throw Fault(rig, "has no bones");

        var slots = new List<SlotData>();
        foreach (var s in Array(root, "slots"))
        {
            var slotName = Str(s, "name") ?? throw Fault(rig, "a slot has no name");
            var boneName = Str(s, "bone") ?? throw Fault(rig, $"slot \"{slotName}\" has no bone");
            var bone = bones.Find(x => x.Name == boneName) ?? throw Fault(rig, $"slot \"{slotName}\": unknown bone \"{boneName}\"");
            // The index is the slot's list position, which is also its drawing order and half of
            // the key under which skins store attachments.
            var slot = new SlotData(slots.Count, slotName, bone) { attachmentName = Str(s, "attachment") };
            // A missing or non-string colour leaves the white default; a string that does not
            // parse is a fault.
            if (Str(s, "color") is { } hex)
                slot.color = Color.TryParseHex(hex, out var c) ? c : throw Fault(rig, $"slot \"{slotName}\": bad colour \"{hex}\"");
            slots.Add(slot);
        }

        var skins = new Dictionary<string, Skin>();
        if (root.TryGetProperty("skins", out var skinsEl))
        {
            foreach (var skinProp in skinsEl.EnumerateObject())
            {
                var skin = new Skin(skinProp.Name);
                foreach (var slotProp in skinProp.Value.EnumerateObject())
                {
                    // Skins refer to slots by name in the file but are keyed by slot index in
                    // memory, so the name is resolved here.
                    var slot = slots.Find(x => x.Name == slotProp.Name)
                        ?? throw Fault(rig, $"skin \"{skin.Name}\": unknown slot \"{slotProp.Name}\"");
                    foreach (var att in slotProp.Value.EnumerateObject())
                    {
                        var a = att.Value;
                        // Without a "sprite" the attachment's own name serves as the sprite
                        // address, so an entry "sword" with an empty object shows sprite "sword"
                        // at size 1 by 1.
                        skin.SetAttachment(slot.Index, att.Name, new SpriteAttachment(att.Name, Str(a, "sprite") ?? att.Name)
                        {
                            x = Num(a, "x", 0), y = Num(a, "y", 0), rotation = Num(a, "rotation", 0),
                            width = Num(a, "width", 1), height = Num(a, "height", 1),
                        });
                    }
                }
                // If a skin name occurs twice, the later one replaces the earlier; the two are not
                // merged.
                skins[skin.Name] = skin;
            }
        }

        // Events are read before animations because BuildClip takes each key's default values from
        // these declarations. The cast to int drops any fraction, so 2.7 becomes 2.
        var events = new Dictionary<string, EventData>();
        if (root.TryGetProperty("events", out var eventsEl))
            foreach (var e in eventsEl.EnumerateObject())
                events[e.Name] = new EventData(e.Name)
                {
                    intValue = (int)Num(e.Value, "int", 0), floatValue = Num(e.Value, "float", 0), stringValue = Str(e.Value, "string"),
                };

        var animations = new Dictionary<string, AnimationClip>();
        if (root.TryGetProperty("animations", out var animsEl))
            foreach (var a in animsEl.EnumerateObject())
                animations[a.Name] = BuildClip(rig, a.Name, a.Value, bones, slots, events);

        return new SkeletonData(rig, bones.ToArray(), slots.ToArray(), skins, events, animations);
    }

    private static AnimationClip BuildClip(string rig, string name, JsonElement el, List<BoneData> bones, List<SlotData> slots,
        Dictionary<string, EventData> events)
    {
        // Collects the latest time over bone keys, attachment keys and events, to stand in for a
        // missing duration. It starts at 0, so a clip without keys gets length 0.
        var lastTime = 0f;
        var boneTimelines = new List<BoneTimeline>();
        if (el.TryGetProperty("bones", out var bonesEl))
        {
            foreach (var bp in bonesEl.EnumerateObject())
            {
                var bone = bones.Find(b => b.Name == bp.Name) ?? throw Fault(rig, $"animation \"{name}\": unknown bone \"{bp.Name}\"");
                foreach (var tp in bp.Value.EnumerateObject())
                {
                    var property = tp.Name switch
                    {
                        "translate" => BoneProperty.Translate,
                        "rotate" => BoneProperty.Rotate,
                        "scale" => BoneProperty.Scale,
                        _ => throw Fault(rig, $"animation \"{name}\", bone \"{bp.Name}\": unknown timeline \"{tp.Name}\""),
                    };
                    // An omitted axis must leave the pose neutral: 1 for scale, 0 for translate. A
                    // scale key with only x = 2 is therefore read as (2, 1).
                    var fallback = property == BoneProperty.Scale ? 1f : 0f;
                    var keys = new List<Keyframe>();
                    foreach (var k in tp.Value.EnumerateArray())
                    {
                        var time = Num(k, "time", 0);
                        lastTime = Math.Max(lastTime, time);
                        var (curve, ease) = Curve(rig, name, Str(k, "curve"));
                        // A rotate key carries its angle in the first value and leaves the second
                        // at 0; the other two properties use the pair as x and y.
                        keys.Add(property == BoneProperty.Rotate
                            ? new Keyframe(time, Num(k, "angle", 0), 0, curve, ease)
                            : new Keyframe(time, Num(k, "x", fallback), Num(k, "y", fallback), curve, ease));
                    }
                    // Keys may be listed in any order in the file. This sort is not stable, so
                    // keys sharing a time may change places.
                    keys.Sort((p, q) => p.time.CompareTo(q.time));
                    boneTimelines.Add(new BoneTimeline(bone.Index, property, keys.ToArray()));
                }
            }
        }

        var attachmentTimelines = new List<AttachmentTimeline>();
        if (el.TryGetProperty("slots", out var slotsEl))
        {
            foreach (var sp in slotsEl.EnumerateObject())
            {
                var slot = slots.Find(s => s.Name == sp.Name) ?? throw Fault(rig, $"animation \"{name}\": unknown slot \"{sp.Name}\"");
                // The slot's name is checked even when it has no attachment keys to add.
                if (!sp.Value.TryGetProperty("attachment", out var keysEl)) continue;
                // OrderBy is stable, so keys at the same time keep their file order. A key without
                // a name is kept with null, the value with which Slot.SetAttachment shows nothing.
                var keys = keysEl.EnumerateArray().Select(k => (time: Num(k, "time", 0), name: Str(k, "name"))).OrderBy(k => k.time).ToArray();
                foreach (var k in keys) lastTime = Math.Max(lastTime, k.time);
                // Times and names are parallel arrays: entry i of one belongs to entry i of the
                // other, so both must come from the same sorted list.
                attachmentTimelines.Add(new AttachmentTimeline(slot.Index, keys.Select(k => k.time).ToArray(), keys.Select(k => k.name).ToArray()));
            }
        }

        var fired = new List<AnimationEvent>();
        foreach (var e in Array(el, "events"))
        {
            var eventName = Str(e, "name") ?? throw Fault(rig, $"animation \"{name}\": an event has no name");
            // An event must be declared at rig level before a clip can fire it. Values absent from
            // the key come from that declaration: with a declared int of 5, a key without "int"
            // fires with 5.
            var data = events.GetValueOrDefault(eventName) ?? throw Fault(rig, $"animation \"{name}\": undeclared event \"{eventName}\"");
            var time = Num(e, "time", 0);
            lastTime = Math.Max(lastTime, time);
            fired.Add(new AnimationEvent(data, time)
            {
                Int = (int)Num(e, "int", data.intValue), Float = Num(e, "float", data.floatValue), String = Str(e, "string") ?? data.stringValue,
            });
        }

        // A stated duration wins even if keys lie beyond it. Otherwise, with the last bone key at
        // 1.2 and an event at 1.5, the clip lasts 1.5 seconds.
        var duration = Num(el, "duration", lastTime);
        if (duration < 0) throw Fault(rig, $"animation \"{name}\": negative duration");
        return new AnimationClip(name, duration, boneTimelines.ToArray(), attachmentTimelines.ToArray(), fired.ToArray());
    }

    private static (KeyCurve, Ease) Curve(string rig, string anim, string? text)
    {
        // The ease in the pair matters only for Eased keys; Linear and Stepped carry Ease.Linear
        // as a filler. This match is case-sensitive, so "Linear" goes on to the enum parse and
        // comes back as Eased with Ease.Linear.
        if (text is null or "linear") return (KeyCurve.Linear, Ease.Linear);
        if (text == "stepped") return (KeyCurve.Stepped, Ease.Linear);
        return Enum.TryParse<Ease>(text, ignoreCase: true, out var ease)
            ? (KeyCurve.Eased, ease)
            : throw Fault(rig, $"animation \"{anim}\": unknown curve \"{text}\"");
    }

    /// <summary>
    /// A missing property or one that is not an array counts as an empty list, so optional sections
    /// need no check by the caller.
    /// </summary>
    private static IEnumerable<JsonElement> Array(JsonElement el, string name) =>
        el.TryGetProperty(name, out var a) && a.ValueKind == JsonValueKind.Array ? a.EnumerateArray() : Enumerable.Empty<JsonElement>();

    /// <summary>
    /// Any value that is not a string reads as absent, so a bone whose name is the number 5 is
    /// reported as having no name.
    /// </summary>
    private static string? Str(JsonElement el, string name) =>
        el.ValueKind == JsonValueKind.Object && el.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// The fallback covers only a missing property or a parent that is not an object. A value that
    /// is present must be a number or numeric text such as "1.5", parsed with a decimal point
    /// whatever the machine's culture; anything else, null included, throws.
    /// </summary>
    private static float Num(JsonElement el, string name, float fallback)
    {
        if (el.ValueKind != JsonValueKind.Object || !el.TryGetProperty(name, out var v)) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.Number => v.GetSingle(),
            JsonValueKind.String when float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            _ => throw new InvalidDataException($"\"{name}\" must be a number"),
        };
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it in throw expressions
    /// after ?? or in a switch arm.
    /// </summary>
    private static InvalidDataException Fault(string rig, string what) => new($"rig \"{rig}\": {what}");
}
