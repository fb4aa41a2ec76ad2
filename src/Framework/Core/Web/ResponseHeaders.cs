namespace Tarvel.Web;

/// <summary>Copies a response's headers, so that they can be read after it is closed.</summary>
internal static class ResponseHeaders
{
    public static Dictionary<string, string> CopyHeaders(this HttpResponseMessage response) =>
        response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .DistinctBy(header => header.Key, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    public static string DescribeFailure(this HttpResponseMessage response) =>
        $"The remote server returned an error: ({(int)response.StatusCode}) {response.ReasonPhrase}.";
}
