using System.Text;

namespace Tarvel.Serialization.Json;

/// <summary>An HTTP body that holds an object as compact JSON.</summary>
public sealed class JsonHttpContent(object? content, Encoding encoding)
    : StringContent(Json.SerializeToString(content), encoding, "application/json")
{
    public JsonHttpContent(object? content)
        : this(content, Encoding.UTF8)
    {
    }
}
