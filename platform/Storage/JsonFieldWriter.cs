/*
 * Walks the fields that FieldModel lists for the source's type and writes each according to its
 * declared type. Records and lists lead back to WriteValue for their contents, while references
 * are written as ids and not followed. Null records, lists and strings come out as default
 * objects, empty arrays and empty text, forms that JsonFieldReader accepts.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Json;
using TurfToss.Platform.Content;
using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Storage;

/// <summary>Writes an object's authored fields as one JSON object.</summary>
internal static class JsonFieldWriter
{
    public static string Write(object source)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            WriteFields(writer, source);
        // Read only after the writer is disposed, which flushes what it still holds into the
        // buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteFields(Utf8JsonWriter writer, object source)
    {
        writer.WriteStartObject();
        foreach (var field in FieldModel.FieldsOf(source.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.Get(source), field.Type);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (FieldModel.KindOf(type))
        {
            // An id of 0 stands for no object.
            case FieldKind.Reference: writer.WriteNumberValue((value as EngineObject)?.Id ?? 0); break;
            case FieldKind.Record: WriteFields(writer, value ?? FieldModel.Create(type)); break;
            case FieldKind.List: WriteList(writer, value as IList, FieldModel.ElementTypeOf(type)!); break;
            case FieldKind.Event: WriteCalls(writer, (value as WiredEventBase)?.Calls ?? []); break;
            // Null text becomes empty text, since the reader throws on a null where it expects a
            // string.
            default: WritePlain(writer, type == typeof(string) ? value ?? "" : value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList? items, Type element)
    {
        writer.WriteStartArray();
        // For a null list the comparison with a null Count is false, so the array stays empty.
        for (int i = 0; i < items?.Count; i++)
            WriteValue(writer, items[i], element);
        writer.WriteEndArray();
    }

    private static void WriteCalls(Utf8JsonWriter writer, IReadOnlyList<WiredCall> calls)
    {
        writer.WriteStartArray();
        foreach (var call in calls)
        {
            writer.WriteStartObject();
            // A call that looks its target up by type has no Target, so it shows 0 here.
            writer.WriteNumber("target", call.Target?.Id ?? 0);
            writer.WriteString("call", call.Method.Name);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    private static void WritePlain(Utf8JsonWriter writer, object? value)
    {
        // Goes by the value's own type rather than the field's, so a null ends in the last case.
        switch (value)
        {
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // Enums go out as numbers because the reader takes them with GetInt32; a value beyond
            // the range of int throws an OverflowException.
            case int or Enum: writer.WriteNumberValue(Convert.ToInt32(value, null)); break;
            case float number: writer.WriteNumberValue(Finite(number)); break;
            case Vector2 v: WriteNumbers(writer, v.X, v.Y); break;
            case Vector3 v: WriteNumbers(writer, v.X, v.Y, v.Z); break;
            case Vector4 v: WriteNumbers(writer, v.X, v.Y, v.Z, v.W); break;
            case Color c: WriteNumbers(writer, c.R, c.G, c.B, c.A); break;

            // Curves, layer masks and template paths are tuning, never progress.
            default: writer.WriteNullValue(); break;
        }
    }

    /// <summary>
    /// The reader insists on the count: two numbers for a Vector2, three for a Vector3, four for a
    /// Vector4 or a Color.
    /// </summary>
    private static void WriteNumbers(Utf8JsonWriter writer, params ReadOnlySpan<float> numbers)
    {
        writer.WriteStartArray();
        foreach (float number in numbers)
            writer.WriteNumberValue(Finite(number));
        writer.WriteEndArray();
    }

    // JSON has no words for these, and one stray value must not cost the whole record.
    private static float Finite(float number) =>
        float.IsNaN(number) ? 0f : Math.Clamp(number, float.MinValue, float.MaxValue);
}
