/*
 * Compares two ways of handling the same types: JsonUtil with its compiled metadata, and
 * JsonSerializer with a reflection resolver set up by Reflected. The types are read from the
 * JsonSerializable attributes on GameRecordJsonContext, so a type added there is tested without a
 * change here. Filled builds a value of each type, and the theories write it, read it back, or
 * read an empty text instead. Results are compared as JSON text, so the records need no equality
 * of their own. A last test covers types the context does not list.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Data;

/// <summary>
/// Every record and table row type the game reads through <see cref="JsonUtil"/> is written and
/// read by its compiled metadata exactly as the reflection serializer, with the same settings,
/// writes and reads it: stored records stay readable and are written back byte for byte as before.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class RecordJsonTests
{
    public static TheoryData<Type> RecordTypes => [.. SerializableTypes(typeof(GameRecordJsonContext))];

    [Theory]
    [MemberData(nameof(RecordTypes))]
    public void AFilledRecordIsWrittenAsTheReflectionSerializerWritesIt(Type type)
    {
        var record = Filled(type, 0);

        // The layout is a Formatting for JsonUtil but a bool for the options, so the loop maps one
        // to the other and covers both.
        foreach (var formatting in new[] { Formatting.None, Formatting.Indented })
        {
            var expected = JsonSerializer.Serialize(record, type, Reflected(formatting == Formatting.Indented));
            Assert.Equal(expected, JsonUtil.SerializeObject(record, formatting));
        }
    }

    [Theory]
    [MemberData(nameof(RecordTypes))]
    public void AStoredRecordReadsBackToTheSameText(Type type)
    {
        // Reflection writes the text before and after, so JsonUtil does only the reading and a
        // difference points to that step.
        var stored = JsonSerializer.Serialize(Filled(type, 0), type, Reflected(false));

        var read = JsonUtil.DeserializeObject(type, stored);

        Assert.Equal(stored, JsonSerializer.Serialize(read, type, Reflected(false)));
    }

    [Theory]
    [MemberData(nameof(RecordTypes))]
    public void MembersLeftOutOfATextKeepTheValuesTheReflectionSerializerKeeps(Type type)
    {
        // A list type reads from an array and a record from an object; the wrong shape would throw
        // before any defaults could be compared.
        var text = typeof(IEnumerable).IsAssignableFrom(type) ? "[]" : "{}";

        // Members absent from the text should keep what the constructor or initializer gave them.
        // A field initialized to 5 must show 5 in both texts, not 0.
        var expected = JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, Reflected(false)), type, Reflected(false));

        Assert.Equal(expected, JsonUtil.SerializeObject(JsonUtil.DeserializeObject(type, text)));
    }

    [Fact]
    public void ATypeNoOneAddedFailsLoudlyInsteadOfReadingAsAFreshRecord()
    {
        // Uri and Version are ordinary framework types that are not registered; one line covers
        // reading and the other writing.
        Assert.Throws<UnknownRecordTypeException>(() => JsonUtil.DeserializeObject<Uri>("{\"a\":1}"));
        Assert.Throws<UnknownRecordTypeException>(() => JsonUtil.SerializeObject(new Version(1, 2)));
    }

    private static JsonSerializerOptions Reflected(bool indented)
    {
        var options = JsonUtil.CreateOptions(indented);
        // The resolver has to be replaced before the options are first used, because the
        // serializer makes them read-only from then on. CreateOptions must therefore return a new
        // instance for each call.
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        return options;
    }

    /// <summary>
    /// The type is taken from the attribute's constructor argument, since JsonSerializableAttribute
    /// offers no public property for it. List&lt;JsonElement&gt; is left out of the theories.
    /// </summary>
    private static IEnumerable<Type> SerializableTypes(Type context) =>
        context.GetCustomAttributesData()
            .Where(a => a.AttributeType == typeof(JsonSerializableAttribute))
            .Select(a => (Type)a.ConstructorArguments[0].Value!)
            .Where(t => t != typeof(List<JsonElement>));

    // A value of the type with every member set away from its default, so a member the metadata
    // left out or named otherwise shows in the text; texts hold characters JSON could escape.
    private static object? Filled(Type type, int depth)
    {
        if (type == typeof(string)) return "é 中 <&> \"q\"";
        if (type == typeof(bool)) return true;
        // Enum.GetValues sorts by unsigned value, so the last one differs from the default 0
        // unless 0 is the only value.
        if (type.IsEnum) return Enum.GetValues(type).Cast<object>().Last();
        // A nullable is filled as its inner type, at the same depth, so it is never left null
        // where the inner type can be filled.
        if (Nullable.GetUnderlyingType(type) is { } inner) return Filled(inner, depth);
        if (type == typeof(float)) return 1.25f;
        if (type == typeof(double)) return 2.5;
        if (type == typeof(decimal)) return 3.5m;
        // bool, float and double have already returned, so this serves the integer types and char.
        // 7 fits even the smallest of them.
        if (type.IsPrimitive) return Convert.ChangeType(7, type);
        if (type == typeof(DateTime)) return new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        // Clone detaches the element from its JsonDocument, so it stays valid without it.
        if (type == typeof(JsonElement)) return JsonDocument.Parse("{\"a\":[1,\"b\"]}").RootElement.Clone();
        // Stops types that contain themselves from recursing without end. Simple values return
        // above this line, so a record built at depth 4 still gets its strings and numbers, while
        // its nested records, arrays and lists at depth 5 become null.
        if (depth > 4) return null;
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Filled(type.GetElementType()!, depth + 1), 0);
            return array;
        }
        // One entry is enough to show how keys and values are written. The key may not be null, so
        // its type must be one that Filled can build at this depth.
        if (type.IsGenericType && type.GetGenericArguments() is [var key, var value] && typeof(IDictionary).IsAssignableFrom(type))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            dictionary[Filled(key, depth + 1)!] = Filled(value, depth + 1);
            return dictionary;
        }
        if (type.IsGenericType && type.GetGenericArguments() is [var item] && typeof(IList).IsAssignableFrom(type))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Filled(item, depth + 1));
            return list;
        }
        // A type without a public parameterless constructor cannot be built here and stays null;
        // reflection stores null in a value type member as that type's default.
        if (type.GetConstructor(Type.EmptyTypes) is null) return null;
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.IsInitOnly))
            field.SetValue(record, Filled(field.FieldType, depth + 1));
        // Only properties with a public setter are filled. Indexers are skipped because setting
        // one without an index would throw.
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.SetMethod?.IsPublic == true && p.GetIndexParameters().Length == 0))
            property.SetValue(record, Filled(property.PropertyType, depth + 1));
        return record;
    }
}
