using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FourSeats.Game.Data;

/// <summary>
/// Reads and writes ids by their exact names, as values and as dictionary keys; a value without a name is its number. The serializer's own enum converter
/// looks at every member's attributes when it is made, which for an item enumeration of thousands of members costs
/// more than reading a restaurant's whole record.
/// </summary>
public sealed class EnumNameConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(typeToConvert))!;

    sealed class Of<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        ) =>
            reader.TokenType switch
            {
                JsonTokenType.String => Parse(ref reader),
                JsonTokenType.Number => (T)Enum.ToObject(typeof(T), reader.GetInt64()),
                var token => throw NotAName(token),
            };

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (Enum.IsDefined(value))
                writer.WriteStringValue(value.Name());
            else
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        }

        public override T ReadAsPropertyName(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        ) => Parse(ref reader);

        public override void WriteAsPropertyName(
            Utf8JsonWriter writer,
            T value,
            JsonSerializerOptions options
        ) => writer.WritePropertyName(value.Name());

        static T Parse(ref Utf8JsonReader reader) =>
            EnumName.TryParse(reader.GetString() ?? "", out T value)
                ? value
                : throw new JsonException($"'{reader.GetString()}' is no member of {typeof(T).Name}.");

        static JsonException NotAName(JsonTokenType token) =>
            new($"Expected the name of a member of {typeof(T).Name}, not {token}.");
    }
}
