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

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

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

        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)ReadRecord(document.RootElement, typeof(T));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record), field.FieldType);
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

    private static object ReadRecord(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"{type.Name} must be an object.");
        }

        var record = Activator.CreateInstance(type)!;
        foreach (var field in FieldsOf(type))
        {
            if (json.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(record, ReadValue(member, field.FieldType));
            }
        }

        (record as IBounded)?.KeepInBounds();
        return record;
    }

    private static object ReadValue(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        TypeCode.String => json.GetString()!,
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single => json.GetSingle(),
        TypeCode.Double => json.GetDouble(),
        _ when ElementTypeOf(type) is { } elementType => ReadList(json, type, elementType),
        _ => ReadRecord(json, type),
    };

    private static object ReadList(JsonElement json, Type type, Type elementType)
    {
        var elements = Array.CreateInstance(elementType, json.GetArrayLength());
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            // A null element becomes a blank one, so that the others keep their places and no reader meets a null.
            var value = element.ValueKind == JsonValueKind.Null ? Blank(elementType) : ReadValue(element, elementType);
            elements.SetValue(value, index++);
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
    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(
        type,
        static key => [.. key.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);
}
