/*
 * Turns records into JSON text and back through callbacks: the caller names its own fields, while
 * Read and Write own the document, the outer object and the buffer. Layout and WriteLayout are the
 * two directions for a list of cells and must agree on keys and shapes. The readers give null for
 * an absent key, which lets each caller choose its own default.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Sidings.Board;

/// <summary>The JSON of level files and stored layouts: field names as keys, in order of declaration, without blanks.</summary>
internal static class LayoutJson
{
    private const int OneLayoutBytes = 32 << 10;

    /// <exception cref="FormatException">The text is no JSON object, or a value is of the wrong kind.</exception>
    public static T Read<T>(string json, Func<JsonElement, T> read)
    {
        try
        {
            // The document is disposed on return, so the callback must finish reading here and
            // hand back no JsonElement or lazy sequence.
            using var document = JsonDocument.Parse(json);
            return read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // JsonElement throws InvalidOperationException for a value of the wrong kind. GetInt32
            // throws FormatException itself for a number such as 1.5, and that passes through
            // unwrapped.
            throw new FormatException(e.Message, e);
        }
    }

    public static int? Int(this JsonElement record, string key) => record.Field(key)?.GetInt32();

    /// <summary>
    /// ToList runs the reading at once, while the document is still open.
    /// </summary>
    public static List<EntitySaveData>? Layout(this JsonElement record, string key) => record.Field(key)?.EnumerateArray().Select(Entry).ToList();

    public static string Write(Action<Utf8JsonWriter> writeFields)
    {
        var buffer = new ArrayBufferWriter<byte>(OneLayoutBytes);
        // The writer must be disposed before the buffer is read, because disposing flushes its
        // last bytes.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            writeFields(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void WriteLayout(this Utf8JsonWriter json, string key, List<EntitySaveData> layout)
    {
        json.WriteStartArray(key);
        foreach (var entry in layout)
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(entry.m_EntityType), (int)entry.m_EntityType);
            json.WriteNumber(nameof(entry.m_Index), entry.m_Index);
            json.WriteNumber(nameof(entry.m_GroupID), entry.m_GroupID);
            json.WriteVector(nameof(entry.m_Coordinates), entry.m_Coordinates.x, entry.m_Coordinates.y);
            json.WriteVector(nameof(entry.m_Rotation), entry.m_Rotation.X, entry.m_Rotation.Y, entry.m_Rotation.Z, entry.m_Rotation.W);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void WriteVector(this Utf8JsonWriter json, string key, params ReadOnlySpan<float> parts)
    {
        json.WriteStartObject(key);
        // Adding zero turns a negative zero into a plain one.
        for (int i = 0; i < parts.Length; i++) json.WriteNumber("xyzw".AsSpan(i, 1), parts[i] + 0f);
        json.WriteEndObject();
    }

    /// <summary>
    /// Absent parts get defaults one by one: a rotation holding only y = 1 is read as (0, 1, 0, 1),
    /// an absent one as the identity.
    /// </summary>
    private static EntitySaveData Entry(JsonElement entry) => new(
        (EntityType)(entry.Int(nameof(EntitySaveData.m_EntityType)) ?? 0),
        entry.Int(nameof(EntitySaveData.m_Index)) ?? 0,
        entry.Int(nameof(EntitySaveData.m_GroupID)) ?? 0,
        entry.Field(nameof(EntitySaveData.m_Coordinates)) is { } at ? new(at.Int("x") ?? 0, at.Int("y") ?? 0) : default,
        entry.Field(nameof(EntitySaveData.m_Rotation)) is { } q ? new(q.Float("x") ?? 0, q.Float("y") ?? 0, q.Float("z") ?? 0, q.Float("w") ?? 1) : Quaternion.Identity);

    private static float? Float(this JsonElement record, string key) => record.Field(key)?.GetSingle();

    private static JsonElement? Field(this JsonElement record, string key) => record.TryGetProperty(key, out var value) ? value : null;
}
