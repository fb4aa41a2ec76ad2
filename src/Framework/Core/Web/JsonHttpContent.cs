using System.Net.Http.Headers;
using System.Text;

namespace Tarvel.Serialization.Json;

/// <summary>An HTTP body that holds an object as compact JSON.</summary>
public sealed class JsonHttpContent : StringContent
{
    public JsonHttpContent(object? content, Encoding encoding)
        : base(Json.SerializeToString(content), encoding)
    {
        // JSON is UTF-8 unless said otherwise, and the backends read the media type by its whole text.
        Headers.ContentType = new MediaTypeHeaderValue("application/json")
        {
            CharSet = encoding.CodePage == Encoding.UTF8.CodePage ? null : encoding.WebName,
        };
    }

    public JsonHttpContent(object? content)
        : this(content, Encoding.UTF8)
    {
    }
}
