using Headhunt.Engine;

/// <summary>Reads JSON whose top level is an array, which the engine's mapper only reads inside a record.</summary>
public static class JsonHelper
{
    public class Wrapper<T>
    {
        public T[]? array;
    }

    /// <summary>None when the text is not an array of T.</summary>
    public static T[]? getJsonArray<T>(string json) => Json.FromJson<Wrapper<T>>("{ \"array\": " + json + "}")?.array;
}
