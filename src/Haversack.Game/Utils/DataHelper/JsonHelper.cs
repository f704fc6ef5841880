namespace QZLib;

/// <summary>JSON of a bare list, which travels as the record {"Items":[...]}.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(List<T> list, bool prettyPrint = false) => Json.Write(new Wrapper<T> { Items = list }, prettyPrint);

    public static List<T> FromJson<T>(string json) => Json.Read<Wrapper<T>>(json).Items;

    private sealed class Wrapper<T>
    {
        public List<T> Items = [];
    }
}
