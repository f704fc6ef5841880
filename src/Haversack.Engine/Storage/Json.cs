using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Haversack.Engine.Storage;

/// <summary>
/// JSON of plain records: public fields in declaration order, enumerations as numbers, nested records inline.
/// Properties and fields marked <see cref="NonSerializedAttribute"/> are left out.
/// </summary>
public static class Json
{
    private const BindingFlags OwnPublic = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new FieldResolver(),
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <summary>Reads a record. A field that the text lacks keeps its initial value; a name that the record lacks is skipped.</summary>
    /// <exception cref="JsonException">The text is not the JSON of such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null
        ? []
        : StoredFields(type.BaseType).Concat(type.GetFields(OwnPublic)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken));

    private sealed class FieldResolver : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver _standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            {
                return _standard.GetTypeInfo(type, options);
            }

            var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            info.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in StoredFields(type))
            {
                var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get = field.GetValue;
                member.Set = field.SetValue;
                info.Properties.Add(member);
            }

            return info;
        }
    }
}
