using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Afterglow.Engine;

/// <summary>Maps JSON onto plain records, public field by public field, under the fields' own names.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutComputedProperties } },
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteDouble(), new FiniteSingle() },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>
    /// Like <see cref="Write"/>, but a value that can't be written is left out, and so reads back as its record's
    /// default, rather than costing the rest.
    /// </summary>
    /// <param name="onLeftOut">Told the place of each value left out, as "field[2].field".</param>
    public static string WriteByField(object record, Action<string> onLeftOut)
    {
        // Nearly every save writes whole, and straight to text; only a record that fails goes value by value.
        try
        {
            return Write(record);
        }
        catch (Exception fault) when (IsMisfit(fault))
        {
            return TryToNode(record, record.GetType(), "", onLeftOut, out var node)
                ? node?.ToJsonString(Options) ?? ""
                : "";
        }
    }

    /// <summary>The faults that a value can cause the serializer: one that doesn't fit its field, or isn't text.</summary>
    static bool IsMisfit(Exception fault) =>
        fault is ArgumentException or NotSupportedException or JsonException or InvalidOperationException;

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds only null.");

    /// <summary>The record, or null when the text is not one.</summary>
    public static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read<T>(text);
        }
        // Text with a lone surrogate in it can't even be turned into UTF-8.
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The record that the text holds, read field by field: a field whose value doesn't fit keeps the record's
    /// default, and a list's entry that doesn't fit is left out. Whatever else the text holds costs only the values
    /// that it is in: a lone surrogate reads as U+FFFD; of a field given twice, the last value that fits is taken;
    /// and a value nested too deep, or cut short, or no JSON at all (a bare NaN) is passed over. Null when the text
    /// holds no such record at all.
    /// </summary>
    /// <param name="onDefault">Told the place of each value passed over, as "field[2].field".</param>
    public static T? ReadByField<T>(string? text, Action<string> onDefault)
        where T : class
    {
        var mended = JsonText.Mend(text ?? "").Trim();
        return mended is ['{' or '[', ..] && TryFromText(mended, typeof(T), "", 0, onDefault, out var record)
            ? record as T
            : null;
    }

    static bool TryToNode(object? value, Type type, string place, Action<string> onLeftOut, out JsonNode? node)
    {
        try
        {
            node = JsonSerializer.SerializeToNode(value, type, Options);
            return true;
        }
        catch (Exception fault) when (IsMisfit(fault))
        {
            node = value == null ? null : ToNodeByField(value, place, onLeftOut);
            if (node == null)
                onLeftOut(place);
            return node != null;
        }
    }

    static JsonNode? ToNodeByField(object value, string place, Action<string> onLeftOut)
    {
        var info = Options.GetTypeInfo(value.GetType());
        if (info.Kind == JsonTypeInfoKind.Object)
        {
            var fields = new JsonObject();
            foreach (var member in info.Properties)
                if (
                    member.Get != null
                    && TryToNode(
                        member.Get(value),
                        member.PropertyType,
                        Place(place, member.Name),
                        onLeftOut,
                        out var field
                    )
                )
                    fields.Add(member.Name, field);
            return fields;
        }
        if (info is not { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entryType })
            return null;
        var entries = new JsonArray();
        var index = 0;
        foreach (var entry in (IEnumerable)value)
            if (TryToNode(entry, entryType, $"{place}[{index++}]", onLeftOut, out var written))
                entries.Add(written);
        return entries;
    }

    /// <summary>Records within records, read field by field, go no deeper than this: no text can use up the stack.</summary>
    const int MostNesting = 64;

    static bool TryFromText(
        string text,
        Type type,
        string place,
        int nesting,
        Action<string> onDefault,
        out object? value
    )
    {
        if (TryReadWhole(text, type, out value))
            return true;
        value = nesting < MostNesting ? FromTextByField(text, type, place, nesting + 1, onDefault) : null;
        if (value == null)
            onDefault(place);
        return value != null;
    }

    static bool TryReadWhole(string text, Type type, out object? value)
    {
        try
        {
            value = JsonSerializer.Deserialize(text, type, Options);
            return true;
        }
        catch (Exception fault) when (IsMisfit(fault))
        {
            value = null;
            return false;
        }
    }

    static object? FromTextByField(string text, Type type, string place, int nesting, Action<string> onDefault)
    {
        var info = Options.GetTypeInfo(type);
        if (info is { Kind: JsonTypeInfoKind.Object, CreateObject: { } create })
        {
            if (JsonText.Members(text) is not { } fields)
                return null;
            var record = create();
            var isAnyRead = false;
            foreach (var member in info.Properties)
            {
                var given = fields.Where(field => field.Name == member.Name).Select(field => field.Value).ToList();
                if (
                    member.Set != null
                    && given.Count > 0
                    && TryReadField(given, member, Place(place, member.Name), nesting, onDefault, out var read)
                )
                {
                    member.Set(record, read);
                    isAnyRead = true;
                }
            }
            // Damaged text of which no field can be read holds no record: it is not one made of defaults.
            return isAnyRead ? record : null;
        }
        if (
            info is not { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entryType }
            || JsonText.Entries(text) is not { } entries
        )
            return null;
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(entryType))!;
        for (var i = 0; i < entries.Count; i++)
            if (TryFromText(entries[i], entryType, $"{place}[{i}]", nesting, onDefault, out var entry))
                list.Add(entry);
        if (type.IsArray)
        {
            var array = Array.CreateInstance(entryType, list.Count);
            list.CopyTo(array, 0);
            return array;
        }
        return type.IsInstanceOfType(list) ? list : null;
    }

    /// <summary>
    /// The value of a field, from the values that the text gives it: as when the record reads whole, the last is
    /// taken; here, the last that fits, or else the last read field by field.
    /// </summary>
    static bool TryReadField(
        List<string> given,
        JsonPropertyInfo member,
        string place,
        int nesting,
        Action<string> onDefault,
        out object? value
    )
    {
        value = null;
        for (var i = given.Count - 1; i >= 0; i--)
            if (given[i] == "null" ? member.IsSetNullable : TryReadWhole(given[i], member.PropertyType, out value))
                return true;
        if (given[^1] != "null")
            return TryFromText(given[^1], member.PropertyType, place, nesting, onDefault, out value);
        onDefault(place);
        return false;
    }

    static string Place(string record, string field) => record.Length == 0 ? field : $"{record}.{field}";

    /// <summary>A property without a setter is worked out, not stored; except in an anonymous type, which has no others.</summary>
    static void LeaveOutComputedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return;
        foreach (var member in type.Properties.ToList())
            if (member is { Set: null, AttributeProvider: PropertyInfo })
                type.Properties.Remove(member);
    }

    /// <summary>A number too large for its field reads as infinity, which can't be written again: it doesn't fit.</summary>
    sealed class FiniteDouble : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDouble() is var number && double.IsFinite(number)
                ? number
                : throw new JsonException("The number does not fit.");

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    sealed class FiniteSingle : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number)
                ? number
                : throw new JsonException("The number does not fit.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
