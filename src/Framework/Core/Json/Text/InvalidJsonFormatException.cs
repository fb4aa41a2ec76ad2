namespace Tarvel.Serialization.Json;

/// <summary>A text is not the JSON it was taken for.</summary>
public sealed class InvalidJsonFormatException : Exception
{
    public InvalidJsonFormatException()
    {
    }

    public InvalidJsonFormatException(string message, Exception? innerException = null)
        : base(message, innerException)
    {
    }
}
