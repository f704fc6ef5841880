/*
 * Fixes the JSON form of stored records by comparing exact text, and checks how reading copes with
 * missing, unknown and damaged input. Record, RecordBase and Amount exist to give the serializer
 * inherited, read-only, enum, list and excluded members.
 */
using System.Text.Json;

namespace Haversack.Engine.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// The inherited id comes first, Tuesday is written as its number 2, and neither the Doubled
    /// property nor the NonSerialized field appears.
    /// </summary>
    private const string Text =
        """{"id":3,"name":"a \"b\"","day":2,"amount":{"currentValue":12.5,"hsIndex":1},"flags":[true,false],"level":1}""";

    [Fact]
    public void WritesPublicFieldsInDeclarationOrderAndReadsThemBack()
    {
        var record = new Record { id = 3, name = "a \"b\"", day = DayOfWeek.Tuesday, amount = new(12.5f, 1), flags = [true, false] };

        Assert.Equal(Text, Json.Write(record));
        Assert.Equal(Text, Json.Write(Json.Read<Record>(Text)));
        Assert.Equal("{\n    \"currentValue\": 12.5,\n    \"hsIndex\": 1\n}", Json.Write(record.amount, indented: true));
    }

    [Fact]
    public void AMissingFieldKeepsItsInitialValueAndAnUnknownOneIsSkipped()
    {
        var record = Json.Read<Record>("""{"id":4,"gone":[1],"Doubled":1}""");

        Assert.Equal((4, 1), (record.id, record.level));
    }

    /// <summary>
    /// JSON has no literal for infinity, so the writer needs a form that the reader turns back into
    /// one.
    /// </summary>
    [Fact]
    public void AnOverflowedNumberSurvivesSaving() =>
        Assert.True(float.IsInfinity(Json.Read<Amount>(Json.Write(new Amount(float.PositiveInfinity, 0))).currentValue));

    /// <summary>
    /// The text "null" must throw as well, and not yield a null record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"id\":")]
    [InlineData("{\"id\":\"three\"}")]
    public void DamagedTextIsAnError(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    /// <summary>
    /// Its fields are readonly, yet reading must fill them: the round trip of Text would otherwise
    /// lose 12.5 and 1.
    /// </summary>
    public readonly struct Amount(float value, int index)
    {
        public readonly float currentValue = value;
        public readonly int hsIndex = index;
    }

    public class RecordBase
    {
        public int id;
    }

    public sealed class Record : RecordBase
    {
        public required string name;
        public DayOfWeek day;
        public Amount amount;
        public List<bool> flags = [];
        public int level = 1;
        [NonSerialized] public Action? changed;

        public int Doubled => id * 2;
    }
}
