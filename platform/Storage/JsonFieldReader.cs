/*
 * Reads in two steps, so that bad text leaves the target untouched. ReadFields walks the members
 * and queues a setter for each known data field, going into records and having ReadNew build the
 * other values; Overwrite runs the queue only after the whole walk. A value of the wrong kind,
 * size or length throws during the walk, before a setter has touched the target, and Json turns
 * that exception into a result.
 */
using System.Text.Json;
using TurfToss.Platform.Content;

namespace TurfToss.Platform.Storage;

/// <summary>Reads JSON over an object's fields. Nothing is set until the whole text has been found good.</summary>
internal sealed class JsonFieldReader
{
    private static readonly Dictionary<Type, Func<JsonElement, object>> plainReaders = new()
    {
        [typeof(string)] = json => json.GetString() ?? throw new FormatException("Expected text, found null."),
        [typeof(bool)] = json => json.GetBoolean(),
        [typeof(int)] = json => json.GetInt32(),
        [typeof(float)] = json => Number(json),
        [typeof(Vector2)] = json => new Vector2(Numbers(json, 2)),
        [typeof(Vector3)] = json => new Vector3(Numbers(json, 3)),
        [typeof(Vector4)] = json => new Vector4(Numbers(json, 4)),
        [typeof(Color)] = json => ColorOf(Numbers(json, 4)),
    };

    private readonly List<Action> changes = [];

    public static void Overwrite(JsonElement json, object target)
    {
        var reader = new JsonFieldReader();
        reader.ReadFields(json, target);
        foreach (var change in reader.changes)
            change();
    }

    /// <summary>
    /// GetSingle can give infinity for a number such as 1e99, which the check refuses.
    /// </summary>
    public static float Number(JsonElement json) => json.GetSingle() is var number && float.IsFinite(number)
        ? number
        : throw new FormatException($"{json} is too large a number.");

    private object ReadFields(JsonElement json, object target)
    {
        foreach (var member in json.EnumerateObject())
        {
            if (FieldModel.Find(target.GetType(), member.Name) is not { } field || !IsData(field.Type))
                continue;
            // Fields that the text leaves out keep their values in a record that exists; records
            // inside a list start from newly created ones instead.
            object value = field.Kind == FieldKind.Record
                ? ReadFields(member.Value, field.Get(target) ?? FieldModel.Create(field.Type))
                : ReadNew(member.Value, field.Type);
            // Queued after the record's own fields, so that a boxed copy of a value-type record is
            // complete before it is stored back.
            changes.Add(() => field.Set(target, value));
        }
        return target;
    }

    private static object ReadNew(JsonElement json, Type type)
    {
        if (plainReaders.TryGetValue(type, out var readPlain))
            return readPlain(json);
        if (FieldModel.ElementTypeOf(type) is { } element)
            return FieldModel.MakeList(type, [.. json.EnumerateArray().Select(item => ReadNew(item, element))]);
        if (type.IsEnum)
        {
            // For HapticPreset, 3 gives Failure and 4 throws. A combination of flags without a
            // name of its own is refused too.
            object choice = Enum.ToObject(type, json.GetInt32());
            return Enum.IsDefined(type, choice) ? choice : throw new FormatException($"{json} is no {type.Name}.");
        }

        object record = FieldModel.Create(type);
        // This runs its setters at once, before the rest of the text is checked, but nothing in
        // the target refers to the new record yet.
        Overwrite(json, record);
        return record;
    }

    private static bool IsData(Type type) => FieldModel.ElementTypeOf(type) is { } element
        ? IsData(element)
        : type.IsEnum || plainReaders.ContainsKey(type) || FieldModel.KindOf(type) == FieldKind.Record;

    private static float[] Numbers(JsonElement json, int count) => json.GetArrayLength() == count
        ? [.. json.EnumerateArray().Select(Number)]
        : throw new FormatException($"Expected {count} numbers, found {json}.");

    private static Color ColorOf(float[] channels) => new(channels[0], channels[1], channels[2], channels[3]);
}
