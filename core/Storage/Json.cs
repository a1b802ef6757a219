using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vano.Core;

/// <summary>Plain records as JSON: public fields only, in declared order, with enums as numbers.</summary>
/// <remarks>
/// The fields are walked here and not by <c>JsonSerializer</c>, which is slow to warm up and has other ideas about null.
/// </remarks>
public static class Json
{
    // The texts are stored or posted, never put in a page, so Romanian letters need no escaping.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // A text that is not whole UTF-16, such as half of a pair, is no record: it is not encoded with a stand-in for the rest.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>Equal records give equal texts. An unset text is written as <c>""</c> and an unset array as <c>[]</c>.</summary>
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            WriteRecord(writer, record);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The record in <paramref name="text"/>, or null when the text is no such record. A missing or null member keeps the
    /// constructor's default, and an unknown one is ignored. Each record read that is <see cref="IBounded"/> is then kept in
    /// its bounds.
    /// </summary>
    public static T? Read<T>(string? text)
        where T : class, new()
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        byte[]? buffer = null;
        try
        {
            buffer = ArrayPool<byte>.Shared.Rent(StrictUtf8.GetByteCount(text));
            var reader = new Utf8JsonReader(buffer.AsSpan(0, StrictUtf8.GetBytes(text, buffer)));
            reader.Read();
            var record = (T)ReadRecord(ref reader, typeof(T));

            // The reader throws at anything but blanks after the record.
            reader.Read();
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
        finally
        {
            // A stored profile holds the account's key, which must not wait in the shared pool for whoever rents it next.
            if (buffer is not null)
            {
                ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
            }
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var member in MembersOf(record.GetType()))
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Field.GetValue(record), member.Field.FieldType);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value)
        {
            case var _ when type == typeof(string):
                writer.WriteStringValue((string?)value ?? "");
                break;
            case var _ when ElementTypeOf(type) is { } elementType:
                WriteList(writer, (IList?)value, elementType);
                break;
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or Enum:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number:
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList? list, Type elementType)
    {
        writer.WriteStartArray();
        foreach (var element in list ?? Array.Empty<object>())
        {
            WriteValue(writer, element, elementType);
        }

        writer.WriteEndArray();
    }

    private static object ReadRecord(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"{type.Name} must be an object.");
        }

        var record = Activator.CreateInstance(type)!;
        var members = MembersOf(type);
        var expected = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var member = Find(ref reader, members, ref expected);
            reader.Read();
            if (member is null)
            {
                reader.Skip();
            }
            else if (reader.TokenType != JsonTokenType.Null)
            {
                member.Field.SetValue(record, ReadValue(ref reader, member.Field.FieldType));
            }
        }

        (record as IBounded)?.KeepInBounds();
        return record;
    }

    /// <summary>
    /// The member whose name the reader is on. It is looked for first after the last one found: records are written in the
    /// order of their fields.
    /// </summary>
    private static Member? Find(ref Utf8JsonReader reader, Member[] members, ref int expected)
    {
        for (var tried = 0; tried < members.Length; tried++)
        {
            var index = (expected + tried) % members.Length;
            if (reader.ValueTextEquals(members[index].Name))
            {
                expected = index + 1;
                return members[index];
            }
        }

        return null;
    }

    private static object ReadValue(ref Utf8JsonReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, reader.GetInt32()),
        TypeCode.String => reader.GetString()!,
        TypeCode.Boolean => reader.GetBoolean(),
        TypeCode.Int32 => reader.GetInt32(),
        TypeCode.Int64 => reader.GetInt64(),
        TypeCode.Single => reader.GetSingle(),
        TypeCode.Double => reader.GetDouble(),
        _ when ElementTypeOf(type) is { } elementType => ReadList(ref reader, type, elementType),
        _ => ReadRecord(ref reader, type),
    };

    private static object ReadList(ref Utf8JsonReader reader, Type type, Type elementType)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"{type.Name} must be an array.");
        }

        var values = new List<object>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // A null element becomes a blank one, so that the others keep their places and no reader meets a null.
            values.Add(reader.TokenType == JsonTokenType.Null ? Blank(elementType) : ReadValue(ref reader, elementType));
        }

        var elements = Array.CreateInstance(elementType, values.Count);
        for (var index = 0; index < values.Count; index++)
        {
            elements.SetValue(values[index], index);
        }

        return type.IsArray ? elements : Activator.CreateInstance(type, [elements])!;
    }

    private static object Blank(Type type) => type switch
    {
        _ when type == typeof(string) => "",
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, 0),
        _ => Activator.CreateInstance(type)!,
    };

    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    // Reflection promises no order; the metadata tokens follow the declarations.
    private static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(
        type,
        static key => [.. key.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Member(field, Encoding.UTF8.GetBytes(field.Name)))]);

    /// <summary>A field, with its name as the text of a JSON member.</summary>
    private sealed record Member(FieldInfo Field, byte[] Name);
}
