/*
 * Maps keys to strings or boxed ints and converts the map to and from UTF-8 JSON. Parse turns bad
 * content into one exception type, and ToBytes writes the form that Parse reads. Copy gives an
 * independent map, while the Apply methods change one in place. Nothing here locks, so threads
 * that share an instance must coordinate themselves.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Haversack.Engine.Storage;

/// <summary>The content of a save, from key to text or whole number, and its form on disk: one flat JSON object.</summary>
internal sealed class SavedValues : Dictionary<string, object>
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="InvalidDataException">The bytes are no save, or hold a text that <paramref name="isReadable"/> refuses.</exception>
    public static SavedValues Parse(byte[] bytes, Func<string, string, bool>? isReadable)
    {
        var values = new SavedValues();
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A number must fit an int: 1.5 or 3000000000 throws FormatException, while true,
                // null or a nested object throws InvalidOperationException. A repeated name keeps
                // its last value.
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : entry.Value.GetInt32();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }

        foreach (var (key, value) in values)
        {
            // Without a check the call yields null, which is not false, so the text passes.
            if (value is string text && isReadable?.Invoke(key, text) == false)
            {
                throw new InvalidDataException($"The value of \"{key}\" cannot be read.");
            }
        }

        return values;
    }

    public byte[] ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is complete only after this block.
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in this)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    // Whatever is not an int must be a string, or this cast throws.
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Copying the references is enough, because strings and boxed ints never change.
    /// </summary>
    public SavedValues Copy()
    {
        var copy = new SavedValues();
        foreach (var (key, value) in this)
        {
            copy[key] = value;
        }

        return copy;
    }

    public void Apply(string key, object? value)
    {
        if (value is null)
        {
            Remove(key);
        }
        else
        {
            this[key] = value;
        }
    }

    public void Apply(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            Apply(key, value);
        }
    }
}
