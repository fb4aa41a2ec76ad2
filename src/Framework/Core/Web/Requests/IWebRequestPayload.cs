namespace Tarvel.Web;

/// <summary>The query and body of a request.</summary>
public interface IWebRequestPayload
{
    string Payload { get; }

    string ContentType { get; }

    string DefaultMethod { get; }

    /// <summary>Whether <see cref="Payload"/> is appended to the address.</summary>
    bool AttachToUri { get; }

    /// <summary>The request's body, when it has one.</summary>
    byte[]? BinaryData { get; }
}
