using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Corvane.Protocol.Api;

namespace Corvane.Protocol;

/// <summary>
/// The JSON of API replies and WebSocket messages. Servers are loose about quotes, so a number may come as text and a
/// text as a number; a null leaves a field as it was. Anything else out of place is a <see cref="JsonException"/>.
/// </summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LooseText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNullsOut } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T Read<T>(string json)
        where T : class
    {
        // Through bytes, so that a lone surrogate becomes a replacement character and not another kind of error.
        return JsonSerializer.Deserialize<T>(Encoding.UTF8.GetBytes(json), Options)
            ?? throw new JsonException("The message is null.");
    }

    /// <summary>Reads a reply. A refusal keeps its code whatever the server has put in place of the result.</summary>
    public static T ReadReply<T>(string json)
        where T : Reply, new()
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException) when (Read<Reply>(json) is { code: not Reply.Success } refusal)
        {
            return new T { code = refusal.code };
        }
    }

    /// <summary>The "type" of a WebSocket message; empty if it has none or is no JSON object.</summary>
    public static string TypeOf(string json)
    {
        try
        {
            return Read<Typed>(json).Type;
        }
        catch (JsonException)
        {
            return "";
        }
    }

    static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field.PropertyType.IsValueType || field.Set is not { } set)
            {
                continue;
            }

            field.Set = (record, value) =>
            {
                if (value is IList list && list.Contains(null))
                {
                    throw new JsonException($"The list \"{field.Name}\" holds a null.");
                }

                if (value is not null)
                {
                    set(record, value);
                }
            };
        }
    }

    sealed class Typed
    {
        [JsonPropertyName("type")]
        public string Type { get; set; } = "";
    }

    sealed class LooseText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? reader.GetDecimal().ToString(CultureInfo.InvariantCulture)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
