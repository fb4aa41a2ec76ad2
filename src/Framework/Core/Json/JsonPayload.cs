/*
 * Serializes an object once, when the payload is created, and holds the same JSON as text and as
 * UTF-8 bytes for a POST request; a null object becomes the text null.
 */
using System.Text;
using Tarvel.Web;

namespace Tarvel.Serialization.Json;

/// <summary>An object as the JSON body of a web request.</summary>
public sealed class JsonPayload : IWebRequestPayload
{
    private JsonPayload(string payload)
    {
        Payload = payload;
        BinaryData = Encoding.UTF8.GetBytes(payload);
    }

    public string Payload { get; }

    public string ContentType => "application/json";

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public byte[] BinaryData { get; }

    public static JsonPayload CreatePostFromObject(object? value) => new(Json.SerializeToString(value));
}
