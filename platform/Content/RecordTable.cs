/*
 * Stores unmanaged records as raw memory behind a checked header. ToBytes writes header and body;
 * the generic Read verifies the mark, record size, length and checksum before it casts the bytes
 * back, and the untyped Read calls it for an element type known only at run time.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TurfToss.Platform.Content;

/// <summary>
/// A long list of plain records as a binary file: a header (mark, record size, count, checksum), then the records as
/// they lie in memory. Content names such a file in place of writing the list out.
/// </summary>
public static class RecordTable
{
    private const uint Mark = 0x31425454;

    public static byte[] ToBytes<T>(List<T> records) where T : unmanaged
    {
        // The bytes follow the record's field layout. Swapping two int fields keeps the size, so
        // old files would still pass the checks but load with the values exchanged.
        var body = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(records));
        var header = new Header(Mark, Unsafe.SizeOf<T>(), records.Count, Checksum(body));
        return [.. MemoryMarshal.AsBytes(new ReadOnlySpan<Header>(in header)), .. body];
    }

    public static List<T> Read<T>(string file) where T : unmanaged
    {
        if (!File.Exists(file))
            throw new ContentException(file, 0, "the file is missing");

        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        if (!MemoryMarshal.TryRead(bytes, out Header header) || header.Mark != Mark || header.RecordSize != Unsafe.SizeOf<T>())
            throw new ContentException(file, 0, $"the file is not a table of {typeof(T).Name}");

        var body = bytes[Unsafe.SizeOf<Header>()..];
        // The product is taken as a long: 536870912 records of 8 bytes would wrap to 0 as an int
        // and match an empty body.
        if (body.Length != (long)header.Count * header.RecordSize || Checksum(body) != header.Checksum)
            throw new ContentException(file, 0, "the file is damaged or cut short");
        return [.. MemoryMarshal.Cast<byte, T>(body)];
    }

    /// <summary>
    /// Primitives must be tested first, since their own field is of the same type and the recursion
    /// would not end. Private fields count too, so a hidden string rules a struct out.
    /// </summary>
    internal static bool CanHold(Type type) => type.IsPrimitive || type.IsValueType
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => CanHold(field.FieldType));

    /// <summary>
    /// Without DoNotWrapExceptions, a ContentException would arrive inside a
    /// TargetInvocationException.
    /// </summary>
    internal static object Read(string file, Type type) => typeof(RecordTable)
        .GetMethod(nameof(Read), [typeof(string)])!
        .MakeGenericMethod(type)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [file], null)!;

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = 0;
        foreach (byte next in bytes)
            sum = BitOperations.Crc32C(sum, next);
        return sum;
    }

    /// <summary>
    /// The order and types of these fields are the file's first 16 bytes.
    /// </summary>
    private readonly record struct Header(uint Mark, int RecordSize, int Count, uint Checksum);
}
